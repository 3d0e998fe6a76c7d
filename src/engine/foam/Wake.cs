namespace Torvenna.Engine;

/// <summary>
/// The foam of a hull that is centred on its object and points along its z axis: a collar at the waterline and, under
/// way, bow waves and a churned track. It dies away when the hull leaves the surface.
/// </summary>
public sealed class Wake : Foam
{
    private const int MaxMarks = 26;
    private const int MarksPerHull = 7;
    private const int CollarRows = 13;
    private const int TrackColumns = 9;

    // The bow waves part by this much for each unit that they fall behind.
    private const float Spread = 0.17f;

    public float Length = 60;
    public float Beam = 10;

    /// <summary>How long the track lasts.</summary>
    public float Seconds = 14;

    /// <summary>Speed to show beyond its real one, for a vessel that keeps its place in the scene.</summary>
    public float Headway;

    /// <summary>The track goes wherever the hull goes, so that only its <see cref="Headway"/> shows.</summary>
    public bool IsCarried;

    // Where the bow has been, latest first.
    private readonly List<Mark> _marks = new(MaxMarks + 1);
    private Vector2 _lastBow;

    public override void AddTo(Geometry<FoamVertex> sheets, DrawList list)
    {
        var pose = list.PoseOf(this);
        var reach = Length * (MaxMarks / MarksPerHull + 1);
        if (
            list.View.DepthOf(pose.Translation) > list.View.FarClip
            || !list.View.Sees(new(pose.Translation, new(reach * 2)))
        )
            return;

        var bow = BowOf(pose, list.Sea!, list.Seconds);
        if (bow.Density > 0)
        {
            AddCollar(sheets, bow, side: -1);
            AddCollar(sheets, bow, side: 1);
        }
        if (_marks.Count > 1)
            AddTrack(sheets, bow);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _marks.Clear();
    }

    protected override void OnLateFrame()
    {
        if (Sea.Current is not { } sea)
            return;

        var bow = BowOf(Transform.ToWorld, sea, Time.Game);
        var drift = (IsCarried ? bow.Place - _lastBow : Vector2.Zero) - bow.Heading * (Headway * Time.Delta);
        _lastBow = bow.Place;
        for (var i = 0; i < _marks.Count && drift != Vector2.Zero; i++)
            _marks[i] = _marks[i] with { Place = _marks[i].Place + drift };

        var travelled = _marks.Count == 0 ? float.MaxValue : Vector2.Distance(bow.Place, _marks[0].Place);
        if (travelled > Length * 2)
            BeginTrack(bow);
        else if (travelled > Length / MarksPerHull)
            _marks.Insert(0, bow);
        if (_marks.Count > MaxMarks)
            _marks.RemoveAt(MaxMarks);
    }

    // A vessel with headway has always been under way, so it appears with its track behind it.
    private void BeginTrack(Mark bow)
    {
        _marks.Clear();
        _marks.Add(bow);
        for (var i = 1; i < MaxMarks && Headway > 0; i++)
        {
            var behind = i * Length / MarksPerHull;
            _marks.Add(
                bow with
                {
                    Place = bow.Place - bow.Heading * behind,
                    Seconds = bow.Seconds - behind / Headway,
                }
            );
        }
    }

    private Mark BowOf(in Matrix4x4 pose, Sea sea, double seconds)
    {
        var heading = Flat(pose.Z.AsVector3()).Normalized;
        return new(
            Flat(pose.Translation) + heading * (Length / 2),
            heading,
            seconds,
            Contact(sea, pose.Translation, Beam)
        );
    }

    /// <summary>Half the hull's width at a fraction of its length from the bow.</summary>
    private float HalfWidthAt(float along) => Beam / 2 * (1 - MathF.Pow(1 - Maths.Clamp01(along * 2.2f), 2));

    private void AddCollar(Geometry<FoamVertex> sheets, Mark bow, int side)
    {
        for (var row = 0; row < CollarRows; row++)
        {
            var along = float.Lerp(-0.02f, 1.06f, row / (CollarRows - 1f));
            var keel = bow.Place - bow.Heading * (along * Length);
            var density = row is 0 or CollarRows - 1 ? 0 : bow.Density * (1 - along * 0.3f);
            var hullSide = HalfWidthAt(along) * 1.1f;
            sheets.Add(new(keel, density, PatchSize));
            sheets.Add(new(keel + bow.Starboard * (side * hullSide), density, PatchSize));
            sheets.Add(new(keel + bow.Starboard * (side * (hullSide + Beam * 0.7f)), 0, PatchSize));
        }
        sheets.Stitch(CollarRows, 3);
    }

    private void AddTrack(Geometry<FoamVertex> sheets, Mark bow)
    {
        var longest = Length / MarksPerHull * (MaxMarks - 1);
        var (behind, rows, previous) = (0f, 1, bow);
        AddTrackRow(sheets, bow, 0, 0);
        foreach (var mark in _marks)
        {
            // The picture may show a moment before the latest mark was made.
            if (mark.Seconds >= bow.Seconds)
                continue;

            behind += Vector2.Distance(previous.Place, mark.Place);
            var spent = MathF.Max((float)(bow.Seconds - mark.Seconds) / Seconds, behind / longest);
            var density = mark == _marks[^1] ? 0 : mark.Density * Maths.Clamp01(1 - spent);
            AddTrackRow(sheets, mark, behind, density);
            (rows, previous) = (rows + 1, mark);
            if (spent >= 1)
                break;
        }
        sheets.Stitch(rows, TrackColumns);
    }

    // From the middle outwards: the screws' wash, its edge, smooth water, the bow wave's crest, and clear sea.
    private void AddTrackRow(Geometry<FoamVertex> sheets, Mark mark, float behind, float density)
    {
        var crest = HalfWidthAt(behind / Length) + behind * Spread;
        var wash = MathF.Min(crest * 0.5f, Beam * 0.35f + behind * Spread * 0.2f);
        var churn = MathF.Sqrt(density) * Maths.InverseLerp(0.75f, 1, behind / Length);
        ReadOnlySpan<float> offsets =
        [
            0,
            wash,
            float.Lerp(wash, crest, 0.55f),
            crest,
            crest * 1.2f + Beam * 0.25f,
        ];
        ReadOnlySpan<float> densities = [churn * 0.85f, churn * 0.7f, density * 0.25f, density * 0.9f, 0];
        for (var column = -TrackColumns / 2; column <= TrackColumns / 2; column++)
        {
            var step = Math.Abs(column);
            sheets.Add(
                new(
                    mark.Place + mark.Starboard * (Math.Sign(column) * offsets[step]),
                    densities[step],
                    PatchSize
                )
            );
        }
    }

    private readonly record struct Mark(Vector2 Place, Vector2 Heading, double Seconds, float Density)
    {
        public Vector2 Starboard => new(Heading.Y, -Heading.X);
    }
}

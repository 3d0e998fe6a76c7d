namespace Torvenna.Creative;

/// <summary>
/// A round radar screen: every frame it marks each object tagged "Respawn" within its range of the player, by its
/// bearing from the player's heading.
/// </summary>
public sealed class Radar : Component
{
    public const string TargetTag = "Respawn";
    public const string BlipTag = "Blip";

    /// <summary>World units that the rim stands for.</summary>
    public float insideRadarDistance = 20;

    /// <summary>A blip's size, in percent of the radar's.</summary>
    public float blipSizePercentage = 5;

    /// <summary>Must carry the tag "Blip", or it is never cleared.</summary>
    public required Template rawImageBlipCube;
    public Template? rawImageBlipSphere;
    public required Transform playerTransform;

    private Image _rawImageRadarBackground = null!;
    private float _radarWidth;
    private float _radarHeight;
    private float _blipWidth;
    private float _blipHeight;

    public void RemoveAllBlips()
    {
        foreach (var blip in Tagged(BlipTag))
            blip.Destroy();
    }

    public void FindAndDisplayBlipsForTag(string tag, Template blip)
    {
        var centre = playerTransform.Position;
        foreach (var target in Tagged(tag))
        {
            if (Vector3.Distance(target.Transform.Position, centre) <= insideRadarDistance)
                CalculateBlipPositionAndDrawBlip(centre, target.Transform.Position, blip);
        }
    }

    public void CalculateBlipPositionAndDrawBlip(Vector3 player, Vector3 target, Template blip)
    {
        var place = CalculateBlipPosition(NormaisedPosition(player, target));
        DrawBlip(place.X, place.Y, blip);
    }

    /// <summary>The offset over the water, in parts of the range; the heights do not count.</summary>
    public Vector3 NormaisedPosition(Vector3 player, Vector3 target)
    {
        var offset = new Vector3(target.X - player.X, 0, target.Z - player.Z) / insideRadarDistance;
        Log.Info($"Radar: {offset}");
        return offset;
    }

    /// <summary>From the radar's upper left corner, y downwards.</summary>
    public Vector2 CalculateBlipPosition(Vector3 offset)
    {
        var bearing = float.DegreesToRadians(
            float.RadiansToDegrees(MathF.Atan2(offset.X, offset.Z)) - playerTransform.EulerAngles.Y - 90
        );
        var reach = offset.Length();
        return new(
            _radarWidth / 2 + reach * MathF.Cos(bearing) * _radarWidth / 2,
            _radarHeight / 2 + reach * MathF.Sin(bearing) * _radarHeight / 2
        );
    }

    public void DrawBlip(float x, float y, Template blip)
    {
        var frame = Transform.Parent!;
        var mark = blip.Instantiate(Transform);
        mark.Transform.SetParent(frame, keepWorld: true);
        var rect = mark.RectTransform;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new(0, 1);
        rect.AnchoredPosition = new(x, -y);
        rect.Size = new(_blipWidth, _blipHeight);
    }

    protected override void OnStart()
    {
        _rawImageRadarBackground = Require<Image>();
        (_radarWidth, _radarHeight) = (
            _rawImageRadarBackground.Rect.Width,
            _rawImageRadarBackground.Rect.Height
        );
        _blipHeight = _radarHeight * blipSizePercentage / 100;
        _blipWidth = blipSizePercentage * _radarWidth / 100;
    }

    protected override void OnFrame()
    {
        RemoveAllBlips();
        FindAndDisplayBlipsForTag(TargetTag, rawImageBlipCube);
    }

    private static IEnumerable<SceneObject> Tagged(string tag) =>
        Scenes.ActiveObjects().Where(each => each.Tag == tag).ToArray();
}

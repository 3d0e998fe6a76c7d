using Torvenna.Plane.Core;

namespace Torvenna.Content;

/// <summary>Flies the plane's model at the end of a level: a victory roll, or a spin into the sea.</summary>
internal sealed class FighterStunts : Component
{
    private const float RollSeconds = 1.5f;
    private const float RollHeight = 9;
    private const float FallSeconds = 1.9f;

    private const float Glide = 170;

    /// <summary>Large enough to be read where the plane strikes the sea, well ahead.</summary>
    private const float CrashSize = 26;

    public required Player Player;
    public required Particles Blast;

    private bool _isFalling;

    public bool HasWon { get; private set; }

    public void Celebrate()
    {
        if (HasWon || _isFalling)
            return;

        HasWon = true;
        Tweens
            .Number(
                0,
                1,
                RollSeconds,
                share =>
                    Owner
                        .At(0, RollHeight * share, 2 * RollHeight * share)
                        .Turned(-12 * float.SinPi(share), 0, 360 * share)
            )
            .Eased(Ease.InOutSine)
            .TiedTo(this);
    }

    protected override void OnFrame()
    {
        if (_isFalling || Player.Enable || Player.Health > 0)
            return;

        _isFalling = true;
        Blast.Play();
        Fall();
    }

    // A method of its own, so that the closure that the tween keeps is made when the plane falls, not at every frame.
    private void Fall()
    {
        var (start, attitude) = (Transform.Position, Transform.Rotation);
        var crashSite = start with { Y = 0, Z = start.Z + Glide };
        Tweens
            .Number(
                0,
                1,
                FallSeconds,
                share =>
                {
                    Transform.Position = Vector3.Lerp(start, crashSite, share) with
                    {
                        Y = start.Y * (1 - share * share),
                    };
                    Transform.Rotation = attitude * Quaternion.Euler(35 * share, 0, 500 * share * share);
                }
            )
            .Eased(Ease.InSine)
            .TiedTo(this)
            .WhenDone(() => Crash(crashSite));
    }

    private void Crash(Vector3 site)
    {
        new Template("Crash", () => Explosions.Torpedo().Scaled(CrashSize))
            .Instantiate(site, Quaternion.Identity)
            .Require<Particles>()
            .Play();
        Owner.SetActive(false);
    }
}

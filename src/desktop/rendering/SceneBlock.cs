using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Torvenna.Desktop;

/// <summary>The uniform block of scene.glsl, field for field.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct SceneBlock
{
    // After this long every drifting texture is back where it began, so the clock can wrap while it is still precise.
    private const double DriftPeriod = 1000;

    // A low sun would throw endless shadows and leave every top dull.
    private const float LowestKeyLight = 34;

    public Matrix4x4 WorldToClip;
    public Vector4 Viewport;
    public Vector3 Eye;
    public float Seconds;
    public Vector3 TowardsSun;
    public float Night;
    public Vector3 TowardsKeyLight;
    public float HazeDensity;
    public Vector3 TowardsFill;
    public float SeaLevel;
    public Vector3 Sunlight;
    public float WaveHeight;
    public Vector3 Ambient;
    public float RippleScale;
    public Vector3 Zenith;
    public float LightCount;
    public Color MidSky;
    public Color Horizon;
    public Color SunGlow;
    public Color CloudLight;
    public Color CloudShade;
    public Color DeepWater;
    public Color ShallowWater;
    public Vector4 Flowed;
    public Vector4 WaveFrequencyX;
    public Vector4 WaveFrequencyZ;
    public Vector4 WavePhase;
    public Vector4 WaveShare;
    public PerLight LightPlace;
    public PerLight LightColor;

    public SceneBlock(DrawList list)
    {
        WorldToClip = list.View.WorldToClip;
        Eye = list.View.Eye;
        Seconds = (float)(list.Seconds % DriftPeriod);

        TakeSky(list.Sky ?? Sky.Daylight);
        if (list.Sky is null)
            HazeDensity = 0;

        // The sun is usually ahead, so without a fill from the camera's side the player would see only shade.
        TowardsFill = (
            list.View.Right * (0.75f * Maths.Sign(TowardsSun.X))
            + Vector3.Up * 0.55f
            - list.View.Forward * 0.5f
        ).Normalized;

        if (list.Sea is { } sea)
            TakeSea(sea, list.Seconds);
        else
            SeaLevel = -CameraView.HorizonDistance;
        TakeLights(list.Lights);
    }

    /// <summary>Only a sky's colours and sun, which are all that baking it needs.</summary>
    public SceneBlock(Sky sky) => TakeSky(sky);

    private static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);

    private void TakeSky(Sky sky)
    {
        TowardsSun = sky.TowardsSun;
        TowardsKeyLight =
            Quaternion.Euler(-MathF.Max(sky.SunElevation, LowestKeyLight), sky.SunHeading, 0)
            * Vector3.Forward;
        Night = sky.IsNight ? 1 : 0;
        HazeDensity = 1 / sky.Visibility;
        (Sunlight, Ambient, Zenith) = (Rgb(sky.Sunlight), Rgb(sky.Ambient), Rgb(sky.Zenith));
        (MidSky, Horizon, SunGlow) = (sky.MidSky, sky.Horizon, sky.SunGlow);
        (CloudLight, CloudShade) = (sky.CloudLight, sky.CloudShade);
        (DeepWater, ShallowWater) = (sky.DeepWater, sky.ShallowWater);
    }

    private void TakeSea(Sea sea, double seconds)
    {
        (SeaLevel, WaveHeight, RippleScale) = (sea.Level, sea.WaveHeight, 1 / sea.RippleSize);
        Flowed = new(sea.FlowedAt(seconds), 0, 0);
        for (var i = 0; i < Sea.Waves.Length; i++)
        {
            var wave = Sea.Waves[i];
            (WaveFrequencyX[i], WaveFrequencyZ[i]) = (wave.Frequency.X, wave.Frequency.Y);
            (WavePhase[i], WaveShare[i]) = (wave.PhaseAt(seconds), wave.Share);
        }
    }

    private void TakeLights(List<Light> lights)
    {
        LightCount = lights.Count;
        for (var i = 0; i < lights.Count; i++)
        {
            LightPlace[i] = new(lights[i].Transform.Position, 1 / (lights[i].Range * lights[i].Range));
            LightColor[i] = lights[i].Color.ToVector() * lights[i].Intensity;
        }
    }

    [InlineArray(DrawList.MaxLights)]
    public struct PerLight
    {
        private Vector4 _first;
    }
}

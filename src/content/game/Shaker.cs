namespace Torvenna.Content;

/// <summary>Rattles its object's rotation after a kick. It draws nothing from chance, since a camera's pose feeds the rules.</summary>
public sealed class Shaker : Component
{
    private const float CalmPerSecond = 7;

    private float _degrees;

    public void Kick(float degrees) => _degrees = MathF.Max(_degrees, degrees);

    protected override void OnLateFrame()
    {
        _degrees *= MathF.Exp(-CalmPerSecond * Time.Delta);
        var time = (float)Time.Game;
        Transform.LocalEulerAngles =
            new Vector3(MathF.Sin(time * 61), 0.7f * MathF.Sin(time * 47), MathF.Sin(time * 37)) * _degrees;
    }
}

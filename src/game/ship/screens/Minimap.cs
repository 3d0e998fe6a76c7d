namespace Torvenna.Ship.Core;

/// <summary>The fight from above, bow up: each enemy's icon where it is, and a cone where the turret's marker points.</summary>
public sealed class Minimap : Component
{
    public required EnemyManager Enemies;
    public required RotateForPlayer Marker;
    public required Transform Cone;

    /// <summary>When there are more enemies in play than blips, the earliest get them.</summary>
    public required Image[] Blips;

    /// <summary>The distance from the ship that the rim stands for.</summary>
    public float Range;

    protected override void OnLateFrame()
    {
        Cone.LocalEulerAngles = new(0, 0, -Marker.Transform.EulerAngles.Y);

        var used = 0;
        for (var i = 0; i < Enemies.Enemies.Count && used < Blips.Length; i++)
        {
            if (Enemies.Enemies[i]._icon is { Owner.IsActive: true } icon)
                Show(Blips[used++], icon);
        }

        for (var i = 0; i < Blips.Length; i++)
            Blips[i].Enabled = i < used;
    }

    private void Show(Image blip, WorldSprite icon)
    {
        var place = icon.Transform.Position;
        blip.Sprite = icon.Sprite;
        blip.RectTransform.AnchoredPosition = new Vector2(place.X, place.Z) / Range * RectTransform.Size / 2;
        blip.Transform.LocalEulerAngles = new(0, 0, -icon.Transform.EulerAngles.Y);
    }
}

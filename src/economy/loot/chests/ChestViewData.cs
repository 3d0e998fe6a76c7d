namespace Game.ChestRoom.Tests;

/// <summary>The picture of a prize of one currency.</summary>
public sealed class ChestViewData
{
    public string currencyId = "";
    public Sprite? icon;
}

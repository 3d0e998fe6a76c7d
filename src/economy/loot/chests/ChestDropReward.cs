using Brenvik.Currency;

namespace Game.ChestRoom;

/// <summary>One chest: its weight in the draw and what it pays.</summary>
public sealed class ChestDropReward
{
    public int _id;
    public float _probability;

    /// <summary>One-time rewards, each given until the player owns some of its currency.</summary>
    public CurrencyReward[] _extraRewardsList = [];

    public CurrencyReward defaultReward = new("", 0);

    public int Id => _id;
    public float Probability => _probability;
    public CurrencyReward[] ExtraRewardsList => _extraRewardsList;
}

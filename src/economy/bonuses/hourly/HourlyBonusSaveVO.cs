namespace Brenvik.Bonus;

/// <summary>When the free bonus was last taken.</summary>
public sealed class HourlyBonusSaveVO
{
    public string LastTakeBonusTime = "";
}

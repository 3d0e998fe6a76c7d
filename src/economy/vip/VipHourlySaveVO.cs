namespace Brenvik.Vip;

/// <summary>When the VIP bonus was last paid, or the first start; ISO 8601.</summary>
public sealed class VipHourlySaveVO
{
    public string LastGetDate = "";
}

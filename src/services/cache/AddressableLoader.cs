namespace Brenvik.Cache;

/// <summary>Places the asset at an address under its own object, at the world's origin.</summary>
public sealed class AddressableLoader : Component
{
    [Address(typeof(Template))]
    public string _address = "";

    protected override void OnStart() => Assets.InstantiateLater(_address, Owner.Transform);
}

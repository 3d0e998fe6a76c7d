namespace Brenvik;

/// <summary>Turns names into members of the shared enums, ignoring case. An unknown name logs a warning.</summary>
public static class ConstantsConvert
{
    public static PLACE StringToPlace(string? place) => StringToEnum<PLACE>(place) ?? default;

    public static REASON StringToReason(string? reason) => StringToEnum<REASON>(reason) ?? default;

    public static POPUP StringToPopup(string? popup) => StringToEnum<POPUP>(popup) ?? default;

    public static STORE StringToStore(string? store) => StringToEnum<STORE>(store) ?? default;

    public static CURRENCY? StringToCurrency(string? currency) => StringToEnum<CURRENCY>(currency);

    public static SCREEN? StringToScreen(string? screen) => StringToEnum<SCREEN>(screen);

    public static T? StringToEnum<T>(string? name)
        where T : struct, Enum
    {
        // Parsing alone would also take numbers and lists of names.
        if (
            Enum.TryParse<T>(name, true, out var member)
            && name.Equals(Enum.GetName(member), StringComparison.OrdinalIgnoreCase)
        )
            return member;
        Log.Warning($"ConstantsConvert {typeof(T).Name} doesn't contain any values with name: {name}");
        return null;
    }
}

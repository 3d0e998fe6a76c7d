/*
 * Holds string constants alone, each spelled exactly like its own name. Being compile-time
 * constants, they are copied into assemblies that use them, so a changed value reaches such a
 * caller only when it is rebuilt.
 */
namespace BrenvikDL;

/// <summary>The platform values that events carry.</summary>
public static class Platform
{
    public const string ANDROID = "ANDROID";
    public const string AMAZON = "AMAZON";
    public const string IOS = "IOS";
    public const string IOS_TV = "IOS_TV";
    public const string WINDOWS_MOBILE = "WINDOWS_MOBILE";
    public const string BLACKBERRY = "BLACKBERRY";
    public const string FACEBOOK = "FACEBOOK";
    public const string PC_CLIENT = "PC_CLIENT";
    public const string MAC_CLIENT = "MAC_CLIENT";
    public const string WEB = "WEB";
    public const string PSVITA = "PSVITA";
    public const string PS4 = "PS4";
    public const string PS3 = "PS3";
    public const string XBOXONE = "XBOXONE";
    public const string XBOX360 = "XBOX360";
    public const string WIIU = "WIIU";
    public const string SWITCH = "SWITCH";
    public const string UNKNOWN = "UNKNOWN";
}

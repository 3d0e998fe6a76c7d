using Brenvik.Vendors;

namespace Brenvik.Utils;

/// <summary>The processor, as the phone's runtime reports it.</summary>
public static class AndroidUtils
{
    public static string GetArchitecture() =>
        PhoneRuntime.Call<string>("java.lang.System", "getProperty", "os.arch");

    public static bool IsArch64() => GetArchitecture().Contains("64");
}

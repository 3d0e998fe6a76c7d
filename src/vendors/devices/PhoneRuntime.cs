namespace Brenvik.Vendors;

/// <summary>
/// Stands in for the bridge to a phone's runtime, whose classes are called by name. It answers as this desktop would;
/// an object of that runtime is represented by the name of its class.
/// </summary>
public static class PhoneRuntime
{
    public const string CurrentActivity = "android.app.Activity";

    private const string StoreServices = "com.google.android.gms.common.GoogleApiAvailability";
    private const int StoreServicesMissing = 1;

    private static readonly PerRun<
        Dictionary<(string Class, string Method), Func<object[], object>>
    > Methods = new(() =>
        new()
        {
            [("java.lang.System", "getProperty")] = arguments =>
                arguments is ["os.arch"] ? Device.Architecture : "",
            [(StoreServices, "getInstance")] = _ => StoreServices,
            [(StoreServices, "isGooglePlayServicesAvailable")] = _ => StoreServicesMissing,
        }
    );

    public static T Call<T>(string className, string method, params object[] arguments) =>
        Methods.Value.TryGetValue((className, method), out var call)
            ? (T)call(arguments)
            : throw new MissingMethodException(className, method);

    /// <summary>Gives a method a fixed answer for the rest of the run, to play another device.</summary>
    public static void Answer(string className, string method, object answer) =>
        Methods.Value[(className, method)] = _ => answer;
}

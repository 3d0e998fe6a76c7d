/*
 * Asks the Play services client on the device for its status code and maps it to an enum, anew at
 * each call because nothing is cached.
 */
using Brenvik.Vendors;

namespace Brenvik.Utils;

/// <summary>Whether the store's services can be used on this device.</summary>
public static class GooglePlayServicesState
{
    public enum PlayServicesState
    {
        /// <summary>
        /// Members are numbered by position, not by status code: Updating is 4 here but comes from
        /// code 18, so a code must go through the switch, not a cast.
        /// </summary>
        Available,
        Service_missing,
        UpdateRequired,
        ServiceDisabled,
        Updating,
        Invalid,
        Null,
    }

    public static bool IsAvaliable() => GetPlayServicesState() == PlayServicesState.Available;

    public static PlayServicesState GetPlayServicesState()
    {
        var services = PhoneRuntime.Call<string>(
            "com.google.android.gms.common.GoogleApiAvailability",
            "getInstance"
        );
        // Codes without an arm become Null.
        return PhoneRuntime.Call<int>(
            services,
            "isGooglePlayServicesAvailable",
            PhoneRuntime.CurrentActivity
        ) switch
        {
            0 => PlayServicesState.Available,
            1 => PlayServicesState.Service_missing,
            2 => PlayServicesState.UpdateRequired,
            3 => PlayServicesState.ServiceDisabled,
            9 => PlayServicesState.Invalid,
            18 => PlayServicesState.Updating,
            _ => PlayServicesState.Null,
        };
    }
}

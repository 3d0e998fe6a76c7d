namespace Brenvik.Vendors;

/// <summary>Stands in for the ad mediation's debugger, which would list the ad networks and their test ads.</summary>
public static class MediationDebugger
{
    public static void Show()
    {
        StandInSheet? sheet = null;
        sheet = StandInSheet.Open(
            "Mediation debugger",
            "A phone build would list its ad networks here, with their adapters and test ads. This machine has none, and shows no real ads.",
            null,
            Plain.Fact("Ad networks", "none"),
            Plain.Fact("Test mode", "on"),
            Plain.Button("Close", () => sheet?.Close(), isMain: false)
        );
    }
}

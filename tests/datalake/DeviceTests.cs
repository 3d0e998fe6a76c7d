/*
 * Covers what the SDK says about the device and how it stores pictures for messages. The first
 * theories give fixed inputs to ClientInfo's functions, and one test reads the values of the
 * machine it runs on. The picture tests use a Lake as the web server: they start the store's
 * routines on the SDK, wait for a callback and count requests to tell a stored picture from a
 * fetched one.
 */
using BrenvikDL;
using SkiaSharp;

namespace Torvenna.Tests.DataLake;

public sealed class DeviceTests
{
    /// <summary>
    /// The part hour is cut towards zero, so -3.5 gives -03 and not -04, and zero carries a plus.
    /// </summary>
    [Theory]
    [InlineData(-3.5, "-03")]
    [InlineData(0, "+00")]
    [InlineData(5.5, "+05")]
    [InlineData(14, "+14")]
    public void The_time_zone_offset_is_its_whole_hours_with_a_sign(double hours, string text) =>
        Assert.Equal(text, ClientInfo.OffsetText(TimeSpan.FromHours(hours)));

    /// <summary>
    /// For other handhelds the size decides, 7 inches being a tablet and 6 a phone. An iPad or
    /// iPhone goes by its model whatever its size, as the 5-inch and 9-inch rows show.
    /// </summary>
    [Theory]
    [InlineData(DeviceKind.Handheld, "Pixel 7", 7.0f, "TABLET")]
    [InlineData(DeviceKind.Handheld, "Pixel 7", 6.0f, "MOBILE_PHONE")]
    [InlineData(DeviceKind.Handheld, "iPad7,3", 5.0f, "TABLET")]
    [InlineData(DeviceKind.Handheld, "iPhone12,1", 9.0f, "MOBILE_PHONE")]
    [InlineData(DeviceKind.Desktop, "Desktop (x64)", 13.8f, "PC")]
    [InlineData(DeviceKind.Unknown, "", 0f, "UNKNOWN")]
    public void The_device_type_follows_its_kind_model_and_size(
        DeviceKind kind,
        string model,
        float inches,
        string type
    ) => Assert.Equal(type, ClientInfo.TypeOf(kind, model, inches));

    /// <summary>
    /// The first two rows share one system text, so the model alone tells FIREOS from ANDROID.
    /// </summary>
    [Theory]
    [InlineData("Android OS 13 / API-33", "Amazon KFMAWI", "FIREOS")]
    [InlineData("Android OS 13 / API-33", "Pixel 7", "ANDROID")]
    [InlineData("Mac OS X 14.1", "", "OSX")]
    [InlineData("Linux 6.8.0", "", "LINUX")]
    [InlineData("Windows 11", "", "WINDOWS")]
    [InlineData("Plan 9", "", "UNKNOWN")]
    public void The_system_family_comes_from_its_description(string system, string model, string family) =>
        Assert.Equal(family, ClientInfo.SystemOf(system, model));

    [Fact]
    public void This_machine_is_described_as_a_desktop_in_its_language()
    {
        using var app = TestApp.Empty();

        Assert.Equal(("PC", "PC_CLIENT"), (ClientInfo.DeviceType, ClientInfo.Platform));
        Assert.Equal(Device.Model, ClientInfo.DeviceName);
        Assert.Matches(@"^[\d.]+$", ClientInfo.OperatingSystemVersion);
        // Some languages are reported as another one, nb as nn and hr as sr, while zh and the
        // unknown xx fall back to en.
        Assert.Equal(
            ("nn", "sr", "en", "en"),
            (
                ClientInfo.LanguageOf("nb"),
                ClientInfo.LanguageOf("hr"),
                ClientInfo.LanguageOf("zh"),
                ClientInfo.LanguageOf("xx")
            )
        );
        Assert.EndsWith("_ZZ", ClientInfo.Locale);
    }

    [Fact]
    public void Images_are_fetched_once_under_names_of_their_own()
    {
        using var lake = Lake.Open();
        // Both boats have the same file name in different folders, so a store that named its files
        // by the last part alone would mix them up.
        lake.Answer = request =>
            request.Path switch
            {
                "/a/boat.png" => new(Png(SKColors.Red)),
                "/b/boat.png" => new(Png(SKColors.Blue)),
                "/noise.png" => new("not a picture"),
                _ => LoopbackReply.NotFound,
            };
        var store = new ImageMessageStore(Lake.Sdk, Lake.Sdk.Settings);
        string[] boats = ["https://img.test/a/boat.png", "https://img.test/b/boat.png"];

        var (succeeded, failure) = Prefetch(lake, store, boats);
        Assert.True(succeeded, failure);
        Assert.Equal(2, lake.Requests.Count);
        Assert.NotEqual(ImageMessageStore.GetName(boats[0]), ImageMessageStore.GetName(boats[1]));
        // The first byte of a pixel is its red: 255 in the red boat and 0 in the blue one, which
        // shows that each address kept its own picture.
        Assert.Equal((255, 0), (store.Get(boats[0])!.Pixels[0], store.Get(boats[1])!.Pixels[0]));

        Assert.True(Prefetch(lake, store, boats).Succeeded);
        // The count has not moved, so the second prefetch was served from the store. After Clear
        // both are fetched again, which makes four.
        Assert.Equal(2, lake.Requests.Count);
        store.Clear();
        Assert.True(Prefetch(lake, store, boats).Succeeded);
        Assert.Equal(4, lake.Requests.Count);
    }

    /// <summary>
    /// The three rows fail at different stages: at the server's answer, at the decoding, and at the
    /// scheme of the address.
    /// </summary>
    [Theory]
    [InlineData("https://img.test/missing.png", "404")]
    [InlineData("https://img.test/noise.png", "cannot be decoded")]
    [InlineData("file:///etc/passwd", "Only http and https")]
    public void An_image_that_cannot_be_had_reports_why(string url, string cause)
    {
        using var lake = Lake.Open();
        lake.Answer = request => request.Path == "/noise.png" ? new("not a picture") : LoopbackReply.NotFound;
        var store = new ImageMessageStore(Lake.Sdk, Lake.Sdk.Settings);
        string? failure = null;

        // Success also fills failure, so a picture that loads by mistake ends the wait and fails
        // on the text instead of running out of time.
        Lake.Sdk.StartRoutine(store.Get(url, _ => failure = "decoded", error => failure = error));
        lake.Await(() => failure is not null);

        Assert.Contains(cause, failure);
    }

    private static (bool Succeeded, string? Failure) Prefetch(
        Lake lake,
        ImageMessageStore store,
        string[] urls
    )
    {
        // Null means that neither callback has come yet; the wait below ends when one of them sets
        // a value.
        bool? succeeded = null;
        string? failure = null;
        Lake.Sdk.StartRoutine(
            store.Prefetch(() => succeeded = true, error => (succeeded, failure) = (false, error), urls)
        );
        lake.Await(() => succeeded is not null);
        return (succeeded!.Value, failure);
    }

    private static byte[] Png(SKColor colour)
    {
        using var bitmap = new SKBitmap(2, 2);
        bitmap.Erase(colour);
        return bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }
}

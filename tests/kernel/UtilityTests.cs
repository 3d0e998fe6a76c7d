/*
 * Pins down small helpers with known results: conversions, formats, random draws, sorting, object
 * trees, camera fitting and device checks. Tests that log, draw random numbers, use scene objects
 * or ask the phone start a TestApp first; the pure calculations run without one. Platform answers
 * are planted with PhoneRuntime.Answer before the helper under test asks for them.
 */
using Brenvik;
using Brenvik.Analytics;
using Brenvik.Services;
using Brenvik.Utils;
using Brenvik.Vendors;

namespace Torvenna.Tests.Kernel;

public sealed class UtilityTests
{
    /// <summary>
    /// Matching ignores case, but 101 and the list Noads,Vip are refused, although Enum.Parse
    /// accepts numbers and lists of names. A refusal yields null and a log line; a hit logs no such
    /// line.
    /// </summary>
    [Theory]
    [InlineData("COINS", CURRENCY.Coins)]
    [InlineData("gems", null)]
    [InlineData("101", null)]
    [InlineData("Noads,Vip", null)]
    [InlineData(null, null)]
    public void Only_a_member_s_name_converts(string? name, CURRENCY? member)
    {
        using var app = TestApp.Empty();

        Assert.Equal(member, ConstantsConvert.StringToCurrency(name));
        Assert.Equal(
            member is null,
            app.HasLogged($"ConstantsConvert CURRENCY doesn't contain any values with name: {name}")
        );
    }

    [Fact]
    public void An_analytics_event_cleans_its_key_and_reads_parameters_leniently()
    {
        var sent = new AnalyticsEvent(
            "a:b c.d",
            new()
            {
                ["pr_level"] = 7,
                ["pr_step"] = "12abc",
                ["pr_placement"] = PLACE.Shop,
            }
        );

        // 12abc is no whole number and reads as 0, the enum value becomes its name, and the absent
        // pr_amount becomes an empty string.
        Assert.Equal(
            ("a_b_c_d", 7, 0, "Shop", ""),
            (sent.EventKey, sent.pr_level, sent.pr_step, sent.pr_placement, sent.pr_amount)
        );
    }

    /// <summary>
    /// Eight digits are read as RRGGBBAA, so 11223344 becomes ARGB 44112233. With six or seven
    /// digits alpha is ff, and the seventh digit is ignored.
    /// </summary>
    [Theory]
    [InlineData("#FF8000", 0xffff8000)]
    [InlineData("0x11223344", 0x44112233)]
    [InlineData("1122334", 0xff112233)]
    public void Colours_are_read_from_text_and_numbers(string hex, uint argb)
    {
        Assert.Equal(ColorUtils.ConvertUintToColor(argb), ColorUtils.ConvertHexToColor(hex));
        Assert.Throws<FormatException>(() => ColorUtils.ConvertHexToColor(hex[..5]));
    }

    [Fact]
    public void Times_hashes_and_angles_match_their_known_values()
    {
        // 3725 s is 1 h 2 min 5 s, and SecondsToTime drops the hour. 90,125 s is 25 h 2 min 5 s,
        // and the HMS form wraps past a day to 01.
        Assert.Equal(
            ("02:05", "01:02:05"),
            (DateTimeFormat.SecondsToTime(3725), DateTimeFormat.SecondsToTimeHMS(90_125))
        );
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", HashString.Hash("abc"));
        // One turn is added or taken off before clamping: -400 + 360 = -40, while 725 - 360 = 365
        // is cut to 360.
        Assert.Equal(
            (-40f, 360f),
            (MathUtils.ClampAngle(-400, -180, 180), MathUtils.ClampAngle(725, 0, 360))
        );
        // At 90 degrees the point lies along x, 1 + 2 = 3, so the angle is measured from the y
        // axis.
        Assert.True(
            Vector2.Distance(new(3, 1), MathUtils.RandomCircle(new(1, 1, 5), radius: 2, angle: 90)) < 1e-5
        );
        Assert.Equal(
            [new(0, 0), new(1, 1), new(2, 0)],
            MathUtils.GetBezierQuadraticPoints(0, 0, 1, 2, 2, 0, step: 0.5f)
        );
    }

    [Fact]
    public void A_unique_draw_repeats_only_when_it_must()
    {
        using var app = TestApp.Empty();

        // The integer upper bound is exclusive: of 0 and 1, without 0, only 1 remains. Where the
        // excluded number is the sole choice, as in the next check, it is returned after all.
        Assert.All(Enumerable.Range(0, 50), _ => Assert.Equal(1, MathUtils.GetUniqRandomNumber(0, 2, 0)));
        Assert.Equal(
            (3, 2f),
            (MathUtils.GetUniqRandomNumber(3, 4, 3), MathUtils.GetUniqRandomNumber(2f, 2f, 2f))
        );
    }

    [Fact]
    public void A_list_is_shuffled_in_place_and_sorted_stably()
    {
        using var app = TestApp.Empty();
        List<int> numbers = [.. Enumerable.Range(0, 20)];

        numbers.Shuffle();
        Assert.NotEqual(Enumerable.Range(0, 20), numbers);
        Assert.Equal(Enumerable.Range(0, 20), numbers.Order());

        // LINQ's OrderBy is stable, so it gives the right order of equal remainders; it must be
        // taken before the list is sorted in place.
        int[] expected = [.. numbers.OrderBy(number => number % 3)];
        numbers.InsertionSort((left, right) => left % 3 - right % 3);
        Assert.Equal(expected, numbers);
    }

    [Fact]
    public void Trees_are_measured_searched_and_pruned()
    {
        using var app = TestApp.Empty();
        var deep = new SceneObject("Deep", new BoxCollider()).Tagged("Blip");
        var near = new SceneObject("Near", new BoxCollider()).Tagged("Blip").Inactive();
        var root = SceneObject
            .Create("Root", new SceneObject("Between", deep), near)
            .At(10, 10, 10)
            .Tagged("Blip");

        // The box reaches from the origin to a collider's far corner at 10.5, so the origin is
        // counted in.
        Assert.Equal(Bounds.FromCorners(Vector3.Zero, new(10.5f)), root.Transform.GetCalculatedBounds());
        Assert.Equal(new Vector3(10), root.Transform.GetBounds("Between/Deep").Centre);
        Assert.Equal(new Vector3(0.5f), root.Transform.GetBounds("Nobody").Centre);
        // Near is found although it is inactive and Between comes first, because direct children
        // are tried before deeper ones. The tag search below goes depth first instead and leaves
        // out the root.
        Assert.Same(near, root.Transform.GetComponentInChildrenRecursive<Collider>()!.Owner);
        Assert.Equal([deep, near], TagChildsFinder.Find(root, "Blip"));
        Assert.Equal(Vector3.Zero, root.Transform.AddNewChild("New").Transform.Position);

        root.Transform.DestroyChildren(exclude: [near]);
        app.Step();
        Assert.Equal([near.Transform], root.Transform.Children);
    }

    [Fact]
    public void A_camera_backs_off_until_a_box_fits()
    {
        using var app = TestApp.Empty();
        var camera = SceneObject.Create("Camera").Add(new Camera { FieldOfView = 90 });

        camera.FitPerspective(cameraDistance: 2, new(new(50), new(1, 4, 2)));

        // The 6 equals 2 × 4 / (2 × tan 45°) = 4 for the longest side, plus half that side, 2. The
        // box's centre at 50 has no effect.
        Assert.Equal(-6, camera.Transform.Position.Z, precision: 4);
        // Nothing has been calculated yet, so this returns zero; the next call computes the height
        // 2 × 8 × tan 45° = 16.
        Assert.Equal(Vector2.Zero, camera.CalculateFrustum(8, recalculate: false));
        Assert.True(Vector2.Distance(new(9, 16), camera.CalculateFrustum(8)) < 1e-4);
    }

    [Theory]
    [InlineData(0, "Available")]
    [InlineData(18, "Updating")]
    [InlineData(4, "Null")]
    public void The_phone_s_result_code_names_the_state_of_its_store_services(int code, string state)
    {
        using var app = TestApp.Empty();
        PhoneRuntime.Answer(
            "com.google.android.gms.common.GoogleApiAvailability",
            "isGooglePlayServicesAvailable",
            code
        );

        Assert.Equal(state, GooglePlayServicesState.GetPlayServicesState().ToString());
    }

    [Theory]
    [InlineData("arm64-v8a", true)]
    [InlineData("aarch64", true)]
    [InlineData("armv7l", false)]
    public void The_processor_is_64_bit_when_the_phone_s_architecture_says_so(string architecture, bool is64)
    {
        using var app = TestApp.Empty();
        PhoneRuntime.Answer("java.lang.System", "getProperty", architecture);

        Assert.Equal((architecture, is64), (AndroidUtils.GetArchitecture(), AndroidUtils.IsArch64()));
    }

    /// <summary>
    /// The rows fit enabled &amp;&amp; (isDebug || isListed): a debug build needs no listing, but
    /// the switch can turn the console off there too.
    /// </summary>
    [Theory]
    [InlineData(true, false, true, true)]
    [InlineData(true, true, false, false)]
    [InlineData(false, true, true, true)]
    [InlineData(false, false, true, false)]
    public void A_release_build_allows_the_console_only_on_listed_devices(
        bool isDebug,
        bool isListed,
        bool enabled,
        bool isOn
    )
    {
        using var app = new TestApp(
            new Catalog(),
            adjust: settings => settings with { IsDebugBuild = isDebug }
        );
        var activator = new DebugConsoleRemoteActivator();

        Json.Overwrite(
            $$"""{"_devices":["{{(isListed ? Device.Id : "other")}}"],"_enabled":{{Json.Write(enabled)}}}""",
            activator
        );
        activator.ConfigLoaded();

        Assert.Equal(isOn, DebugConsole.IsEnabled);
    }
}

/*
 * Covers the store that keeps events in two files, A and B, which take turns: one takes new
 * events, the other holds the batch to be sent. Push adds to the first, Swap exchanges the roles
 * once the batch is cleared, Read returns the batch and ClearOut empties it. The preferences
 * remember which file has which role. Several tests write the files byte by byte before the store
 * opens, to imitate damage and crashes.
 */
using System.Buffers.Binary;
using System.Text;
using BrenvikDL;

namespace Torvenna.Tests.DataLake;

public sealed class EventStoreTests
{
    [Fact]
    public void New_events_collect_in_one_file_while_the_other_holds_the_batch()
    {
        using var app = TestApp.Empty();
        using var store = new EventStore(Folder(app));
        Assert.Equal(("A", "B"), Roles());

        store.Push("1");
        store.Push("2");
        Assert.True(store.Swap());
        Assert.Equal(("B", "A"), Roles());
        store.Push("3");
        // The batch has not been cleared, so the roles stay and "3" keeps waiting in the other
        // file.
        Assert.False(store.Swap());
        Assert.Equal(["1", "2"], store.Read());
        // Reading does not use the batch up, so a failed upload can read it again.
        Assert.Equal(["1", "2"], store.Read());

        store.ClearOut();
        Assert.True(store.Swap());
        Assert.Equal(["3"], store.Read());
        Assert.Equal(("A", "B"), Roles());
    }

    [Fact]
    public void An_event_that_would_fill_the_file_to_its_limit_is_refused()
    {
        using var app = TestApp.Empty();
        using var store = new EventStore(Folder(app));
        // With its four-byte length the first event takes 524,290 bytes. Another 524,286 would
        // make 1,048,576 and is refused; one less makes 1,048,575 and is taken.
        var half = new string('x', 524286);

        Assert.True(store.Push(half));
        Assert.False(store.Push(half));
        Assert.True(store.Push(half[..^1]));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-5)]
    [InlineData(2_000_000)]
    public void A_damaged_length_empties_the_batch_after_the_events_before_it(int length)
    {
        using var app = TestApp.Empty();
        // The damage goes into B because a store without saved roles starts with B as its batch.
        Write(app, "B", Record("kept"), Length(length), Record("lost"));
        using var store = new EventStore(Folder(app));

        Assert.Equal(["kept"], store.Read());
        // The first read already emptied the batch, so the damage cannot hold up later uploads.
        Assert.Empty(store.Read());
        app.ExpectError("Event Store file corruption while reading event length.");
    }

    [Fact]
    public void An_event_torn_by_a_crash_is_cut_off_so_that_later_events_stay_readable()
    {
        using var app = TestApp.Empty();
        // The length promises 40 bytes and only four follow, so the tail to cut is four bytes of
        // length and four of text. Left in place, it would swallow the start of "later".
        Write(app, "A", Record("whole"), Length(40), "torn"u8.ToArray());
        using (var store = new EventStore(Folder(app)))
        {
            store.Push("later");
            store.Swap();
            Assert.Equal(["whole", "later"], store.Read());
        }
        Assert.Contains(app.Warnings, warning => warning.Contains("cut off 8 bytes of a torn event"));
    }

    /// <summary>
    /// The rows are a name outside the folder, one file in both roles, and no names; each falls
    /// back to A and B.
    /// </summary>
    [Theory]
    [InlineData("../../escape", "B")]
    [InlineData("A", "A")]
    [InlineData("", "")]
    public void Only_the_names_A_and_B_are_taken_from_the_preferences(string inName, string outName)
    {
        using var app = TestApp.Empty();
        Preferences.SetString(EventStore.PF_KEY_IN_FILE, inName);
        Preferences.SetString(EventStore.PF_KEY_OUT_FILE, outName);

        using var store = new EventStore(Folder(app));
        store.Push("event");

        Assert.Equal(("A", "B"), Roles());
        Assert.Equal(["A", "B"], Directory.GetFiles(Folder(app)).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void Without_a_folder_the_events_last_only_as_long_as_the_run()
    {
        using var app = TestApp.Empty();
        using (var store = new EventStore(null))
        {
            store.Push("in memory");
            store.Swap();
            Assert.Equal(["in memory"], store.Read());
        }
        app.Restart();

        using var again = new EventStore(null);
        // The restart ended the first store's memory, so this one has nothing to swap in.
        again.Swap();
        Assert.Empty(again.Read());
        Assert.False(Directory.Exists(Folder(app)));
    }

    private static string Folder(TestApp app) => Path.Combine(app.DataFolder, "dravosdk", "events");

    private static (string, string) Roles() =>
        (Preferences.GetString(EventStore.PF_KEY_IN_FILE), Preferences.GetString(EventStore.PF_KEY_OUT_FILE));

    /// <summary>
    /// The length counts UTF-8 bytes, not characters, and stands in front as four little-endian
    /// bytes.
    /// </summary>
    private static byte[] Record(string text) =>
        [.. Length(Encoding.UTF8.GetByteCount(text)), .. Encoding.UTF8.GetBytes(text)];

    private static byte[] Length(int length)
    {
        var prefix = new byte[4];
        BinaryPrimitives.WriteInt32LittleEndian(prefix, length);
        return prefix;
    }

    private static void Write(TestApp app, string name, params byte[][] parts)
    {
        // The store has not been opened yet, so its folder may not exist.
        Directory.CreateDirectory(Folder(app));
        File.WriteAllBytes(Path.Combine(Folder(app), name), [.. parts.SelectMany(part => part)]);
    }
}

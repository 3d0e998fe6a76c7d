/*
 * Checks a log file that holds one JSON object to a line: its size limit, the form of an entry,
 * and what happens when writing fails or a line is left incomplete. The tests append entries and
 * read them back with `Read`, going to the disk directly only to measure files or to cause damage.
 * The app supplies the data folder and collects the warnings.
 */
using Brenvik.Vendors;

namespace Torvenna.Tests.Vendors;

public sealed class JsonLinesFileTests : IDisposable
{
    private readonly TestApp _app = TestApp.Empty();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void The_files_stay_within_their_limit_and_keep_the_newest_lines_whole()
    {
        var file = new JsonLinesFile("test", maxBytes: 300);

        // Fifty entries are far more than 300 bytes, so old ones must be dropped. The line break
        // inside the text has to be escaped, or one entry would fill two lines.
        for (var number = 0; number < 50; number++)
            file.Append(new { number, text = "two\nlines" });

        Assert.Equal(49, file.Read()[^1].GetProperty("number").GetInt32());
        var sizes = Files.List(_app.DataFolder, "test*", recursive: true).Select(Files.Size).ToList();
        // Two files remain, each within the limit on its own, so together they may take up to 600
        // bytes.
        Assert.Equal(2, sizes.Count);
        Assert.All(sizes, size => Assert.InRange(size, 1, 300));
    }

    [Fact]
    public void A_line_is_the_time_then_the_entrys_properties_in_camel_case_leaving_out_nulls()
    {
        var file = new JsonLinesFile("test");

        file.Append(
            new
            {
                Kind = "design",
                Day = DayOfWeek.Monday,
                Score = (int?)null,
                Values = new Dictionary<string, object> { ["level"] = 3 },
            }
        );
        // The entry brings its own time, so none is put in front; the raw text below shows that
        // nothing was added.
        file.Append(new { kind = "own", time = "then" });

        var (first, second) = (file.Read()[0], file.Read()[1]);
        Assert.Equal(["time", "kind", "day", "values"], first.EnumerateObject().Select(field => field.Name));
        Assert.True(first.GetProperty("time").TryGetDateTime(out _));
        Assert.Equal(
            ("Monday", 3),
            (
                first.GetProperty("day").GetString(),
                first.GetProperty("values").GetProperty("level").GetInt32()
            )
        );
        Assert.Equal("{\"kind\":\"own\",\"time\":\"then\"}", second.GetRawText());
    }

    [Fact]
    public void A_file_that_cannot_be_written_is_only_a_warning()
    {
        var file = new JsonLinesFile("test");
        // A folder in the file's place makes the write fail, and `Append` must turn that into a
        // warning and not throw.
        Files.CreateFolder(file.FilePath);

        file.Append(new { number = 1 });

        Assert.Single(_app.Warnings);
    }

    [Fact]
    public void A_line_cut_short_by_a_crash_neither_swallows_the_next_nor_stops_the_reading()
    {
        var file = new JsonLinesFile("test");
        file.Append(new { number = 1 });
        // Half an entry with no line break after it. The next `Append` has to begin a new line, or
        // entry 3 would be joined to this remnant and lost with it; `Read` skips the remnant.
        Files.AppendText(file.FilePath, "{\"number\":2,\"te");

        file.Append(new { number = 3 });

        Assert.Equal([1, 3], file.Read().Select(line => line.GetProperty("number").GetInt32()));
    }
}

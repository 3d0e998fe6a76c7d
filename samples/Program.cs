/*
 * Reads the command line, then either prints the sample names and returns 0 or runs a desktop host
 * that calls Tour. Tour plays one sample at a time and goes on with whatever the visit left in
 * Next. It ends when a played visit leaves Next null.
 */
using System.CommandLine;
using Torvenna.Desktop;
using Torvenna.Samples;

var name = new Argument<string?>("NAME")
{
    Description = "The sample to open.",
    Arity = ArgumentArity.ZeroOrOne,
};
name.Validators.Add(given =>
{
    if (given.Tokens is [{ Value: var wanted }] && SampleLibrary.Find(wanted) is null)
        given.AddError($"There is no sample or option '{wanted}'");
});
var list = new Option<bool>("--list") { Description = "Print the names of the samples." };
var command = new RootCommand("One small scene for each feature of the framework.") { name, list };
var launchOptions = command.AddLaunchOptions();

command.SetAction(given =>
{
    if (!given.GetValue(list))
        return DesktopHost.Run(
            "Torvenna Samples",
            launchOptions(given),
            host => Tour(host, given.GetValue(name))
        );

    foreach (var sample in SampleLibrary.All)
        given.InvocationConfiguration.Output.WriteLine(sample.Name);
    return 0;
});
return command.Run(args);

static void Tour(DesktopHost host, string? first)
{
    // Without a name the tour starts at the index, because Find knows the index too.
    for (var sample = SampleLibrary.Find(first ?? SampleIndex.Name); sample is not null; )
    {
        var visit = new SampleVisit(sample);
        host.Play(visit.Catalog, visit.FirstScene);
        sample = visit.Next;
    }
}

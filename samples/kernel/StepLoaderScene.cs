/*
 * Sets up a ServiceLoader with three steps in order and one that is not waited for, and shows how
 * far it has come. Build makes the loader, then this component, then the page, whose label is
 * written into Progress. OnCreate subscribes to the loader's events, which drive the label and the
 * messages. SignIn finds the finished object of the third step among the loader's children and
 * completes it by hand.
 */
using Brenvik.Services;
using Torvenna.Content;

namespace Torvenna.Samples;

/// <summary>The deprecated step loader making three services one after another, and one more without waiting.</summary>
internal sealed class StepLoaderScene : Component
{
    /// <summary>
    /// Applies to the remote values alone; the sign-in step passes 0 to wait without limit.
    /// </summary>
    private const float TimeLimit = 3;

    public required ServiceLoader Loader;
    public required Label Progress;

    /// <summary>
    /// Stays null until SignIn has found the step, then is kept so that later presses skip the
    /// search.
    /// </summary>
    private ServiceLoadingStep? _signIn;

    public static IEnumerable<SceneObject> Build()
    {
        // The name "Sign-in" given here is the one SignIn searches for, so the two must change
        // together.
        var loader = new ServiceLoader
        {
            syncLoadingSteps =
            [
                Step("Save file", new ServiceLoadingStep { autoCompleteEventOnStart = true }),
                Step("Remote values", new ServiceLoadingStep { InitTimelimit = TimeLimit }),
                Step("Sign-in", new ServiceLoadingStep { InitTimelimit = 0 }),
            ],
            asyncLoadingSteps = [Step("Analytics")],
            finalActions = () => SamplePage.Say("All steps are made: the final actions run."),
        };
        // Made before the page because the page needs it: the label's out argument fills Progress,
        // and the button's handler captures the scene.
        var scene = new StepLoaderScene { Loader = loader, Progress = null! };
        return
        [
            SamplePage.List(
                SamplePage.Section(
                    "Steps",
                    Ui.Body("Each step is made from a template once the one before it has completed."),
                    Ui.ProgressBar("Progress", Theme.Green, out var fill)
                        .Wide(SamplePage.BodyWidth - 80)
                        .With(loader, new ServiceLoaderProgressBar { progressBar = fill }),
                    Ui.Label("", out scene.Progress)
                ),
                SamplePage.Section(
                    "The third step",
                    Ui.Body("Sign-in has no time limit: it waits for you."),
                    Ui.Button("SIGN IN", Theme.Primary, () => scene.SignIn(), Icons.Check)
                ),
                SamplePage.Section(
                    "Start again",
                    Ui.Button("RESTART", Theme.Secondary, SampleNavigator.Reopen, Icons.Refresh)
                )
            ),
            new SceneObject("Scene", scene),
        ];
    }

    protected override void OnCreate()
    {
        // The index counts from zero and reaches the count at the end. With three steps, 0 gives
        // "0 of 3 steps" and announces step 1; 3 gives "3 of 3 steps" and announces nothing, as
        // there is no fourth entry to read.
        Loader.OnSyncStepLoadingEvent += (step, count) =>
        {
            Progress.Text = $"{Math.Min(step, count)} of {count} steps";
            if (step < count)
                SamplePage.Say($"Making step {step + 1}: {Loader.syncLoadingSteps[step].Name}");
        };
        Loader.OnAsyncStepLoadingEvent += (step, count) =>
        {
            if (step < count)
                SamplePage.Say($"Making {Loader.asyncLoadingSteps[step].Name}, without waiting for it");
        };
        Loader.OnLoadingCompletedEvent += () => Progress.Text = "Loaded";
    }

    /// <summary>
    /// The service is made when the template is built, but the step component is created earlier
    /// and captured, so a template given one suits a single build.
    /// </summary>
    private static Template Step(string name, ServiceLoadingStep? step = null) =>
        new(name, () => new SceneObject(name, new Service(), step));

    private void SignIn()
    {
        // Searches by object name; if nothing is found the field stays null, and the next press
        // searches again.
        _signIn ??= Loader
            .Transform.Children.Select(child => child.Owner)
            .FirstOrDefault(child => child.Name == "Sign-in")
            ?.Get<ServiceLoadingStep>();
        // Separates a step not made yet, one already completed and one still waiting; only the
        // last is completed.
        if (_signIn is null)
            SamplePage.Say("Sign-in is not made yet.");
        else if (_signIn.IsCompleted())
            SamplePage.Say("Sign-in has completed already.");
        else
            _signIn.CompleteStep("the player signed in");
    }
}

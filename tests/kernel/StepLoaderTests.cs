/*
 * Runs ServiceLoader through three synchronous steps, one asynchronous service and a final action,
 * with time scaled to 0. A fake analytics manager writes each reported event and its number to a
 * trace, which gives the order of the run. The steps end in different ways: by themselves at
 * start, by their time limit, and already during creation.
 */
using Brenvik.Analytics;
using Brenvik.Services;
using Torvenna.Tests.UI;

namespace Torvenna.Tests.Kernel;

public sealed class StepLoaderTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_synchronous_step_completes_or_times_out_before_the_next_is_made(bool withoutPauses)
    {
        using var app = TestApp.Empty();
        Time.Scale = 0;
        List<string> trace = [];
        FakeService.Bind<IAnalyticsManager>(
            (_, arguments) =>
            {
                trace.Add($"{arguments[0]} {arguments[1]}");
                return null;
            }
        );
        var bar = new Image();
        var loader = new ServiceLoader
        {
            dontWaitNextFrameOnSteps = withoutPauses,
            syncLoadingSteps =
            [
                new("Quick", () => new("", new ServiceLoadingStep { autoCompleteEventOnStart = true })),
                new("Silent", () => new("", new ServiceLoadingStep { InitTimelimit = 2 })),
                new("Instant", () => new("", new ServiceLoadingStep(), new CompletesAtCreation())),
            ],
            asyncLoadingSteps = [new("Late", () => new("", new Service()))],
            finalActions = () => trace.Add("final"),
        };
        SceneObject.Create(
            "Loader",
            new RectTransform(),
            loader,
            bar,
            new ServiceLoaderProgressBar { progressBar = bar }
        );

        app.RunFor(1.9);
        // Silent never completes, so shortly before its 2 second limit Instant must not exist yet.
        // The limit counts although the time scale is 0.
        Assert.Equal(["Quick", "Silent"], loader.Transform.Children.Select(child => child.Owner.Name));

        app.RunFor(0.3);
        // The values turn to 2 once Silent has timed out, and the final action runs before the end
        // is reported.
        Assert.Equal(
            [
                "bv_loading_start 0",
                "bv_loading_step 0",
                "bv_loading_step 0",
                "bv_loading_step 2",
                "final",
                "bv_loading_end 2",
            ],
            trace
        );
        Assert.Equal((1f, true), (bar.FillAmount, Scenes.Find<Service>()!.IsLoaded));
        // The loader logs this error even in a run that succeeds, so the test has to expect it.
        app.ExpectError("ServiceLoader is deprecated");
    }

    /// <summary>
    /// Completes the step before any frame has run on it, so the loader must notice a completion
    /// that came this early.
    /// </summary>
    private sealed class CompletesAtCreation : Component
    {
        protected override void OnCreate() => Require<ServiceLoadingStep>().CompleteStep();
    }
}

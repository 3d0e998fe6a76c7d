/*
 * Checks the tutorials mainly through the harbour sample, where intro asks for PLAY and then SHOP,
 * and bonus asks for BONUS. Open starts the sample, optionally with another tutorial record, and
 * Press clicks a button and lets the app react. Tests then compare three views of the same state:
 * the tutorial manager's completions, the mediator's current step and what the scene lets a player
 * touch. One test leaves the sample out and drives a mediator by hand, and several restart the app
 * or skip ahead to reach the end state.
 */
using Brenvik.Saves;
using Brenvik.Services;
using Brenvik.Tutorial;
using Brenvik.Tutorial.Data;
using Torvenna.Content;
using static Torvenna.Tests.Wallets.Economy;

namespace Torvenna.Tests.Tutorials;

public sealed class TutorialTests
{
    private static ITutorialManager Tutorials => Service<ITutorialManager>();

    /// <summary>
    /// False both when no mask exists and when one exists but is inactive.
    /// </summary>
    private static bool IsMasked =>
        Scenes.Find<Brenvik.Tutorial.Components.TutorialMask>() is { Owner.IsActive: true };

    /// <summary>
    /// Single throws unless exactly one button bears the label, so a missing or doubled button
    /// fails the test too.
    /// </summary>
    private static bool IsUsable(string label) =>
        Scenes.FindAll<Button>().Single(button => button.Owner.Name == label).Interactable;

    private static TestApp Open(string? record = null) =>
        TestApp.OpenSample(
            "tutorial",
            settings =>
            {
                // The record goes into the catalogue while the settings are built, before the app
                // runs. Without one, the sample keeps its own tutorials.
                if (record is not null)
                    settings.Catalog.AddRecord<TutorialManagerConfig>(
                        "ServiceConfigs/TutorialManager",
                        record
                    );
                return settings;
            }
        );

    private static void Press(TestApp app, string label)
    {
        app.Click(label);
        // Locks and masks follow a click only after some steps, so checking right after the click
        // would see the old state.
        app.Step(3);
    }

    [Fact]
    public void Each_step_unlocks_and_masks_its_button_alone_and_the_completions_are_kept()
    {
        using var app = Open();
        app.Step(3);
        Assert.Equal(
            (true, true, false, false),
            (IsMasked, IsUsable("PLAY"), IsUsable("SHOP"), IsUsable("BONUS"))
        );

        // BONUS is locked during the first step, so this press must do nothing: the PLAY press
        // after it still leads to SHOP.
        Press(app, "BONUS");
        Press(app, "PLAY");
        Assert.Equal((false, true, false), (IsUsable("PLAY"), IsUsable("SHOP"), IsUsable("BONUS")));
        Press(app, "SHOP");
        Assert.Equal(
            (true, false, false, true),
            (Tutorials.IsTutorialComplete("intro"), IsUsable("PLAY"), IsUsable("SHOP"), IsUsable("BONUS"))
        );

        // The restart falls between the two tutorials. Intro is not asked for again, and the app
        // resumes masked at bonus with PLAY locked.
        app.Restart();
        app.Step(3);
        Assert.Equal(
            (false, true, false),
            (Tutorials.IsTutorialComplete("bonus"), IsMasked, IsUsable("PLAY"))
        );
        Press(app, "BONUS");
        Assert.True(Tutorials.IsTutorialsComplete);
        // The mask takes a while to go after the last step, so the app runs on before it is
        // checked.
        app.RunFor(1.5);
        Assert.Equal(
            (false, true, true, true),
            (IsMasked, IsUsable("PLAY"), IsUsable("SHOP"), IsUsable("BONUS"))
        );
        // The binders that tie buttons to steps are removed once nothing is left to lock.
        Assert.Empty(Scenes.FindAll<TutorialBinder>());
    }

    [Fact]
    public void The_quay_is_locked_each_its_own_way_until_both_tutorials_are_done()
    {
        using var app = Open();
        app.Step(3);
        var flags = Scenes.Find<Brenvik.Tutorial.Components.TutorialCanvasGroupBlocker>()!._group!;
        var bell = Scenes.Find<Brenvik.Tutorial.Components.TutorialGraphicBlocker>()!._graphic!;
        Assert.Equal(
            (false, false, true),
            (flags.TakesPointer, bell.TakesPointer, app.Shows("The quay opens after the tutorials."))
        );

        Press(app, "PLAY");
        Press(app, "SHOP");
        Assert.True(Tutorials.IsTutorialComplete("intro"));
        // Completing intro alone opens neither of them, since bonus is still to be done.
        Assert.False(flags.TakesPointer || bell.TakesPointer);
        Press(app, "BONUS");
        Assert.Equal(
            (true, true, true),
            (flags.TakesPointer, bell.TakesPointer, app.Shows("The quay is open."))
        );
        app.RunFor(1.5);
        Press(app, "Bell");
        Assert.Contains("The bell rings.", Scenes.Find<Torvenna.Samples.SamplePage>()!.Lines);
    }

    [Fact]
    public void The_harbour_is_locked_by_the_lighthouse_s_collider_then_by_the_camera_s_pointer()
    {
        using var app = Open();
        app.Step(3);
        // The page's lines are read again after each tap, so this one reference is enough for the
        // whole test.
        var said = Scenes.Find<Torvenna.Samples.SamplePage>()!.Lines;
        var camera = Scenes.Find<ColliderPointer>()!.Get<Camera>()!;
        // A tap needs a screen position, so the box's local centre is taken to world space and
        // then through the camera.
        Vector2 Centre(Collider body) =>
            camera.WorldToScreen(body.Transform.PointToWorld(((BoxCollider)body).Centre)).XY;
        var lighthouse = Scenes.Find<Brenvik.Tutorial.Components.TutorialColliderBlocker>()!._collider!;
        var steamer = Scenes.FindAll<BoxCollider>().Single(body => body != lighthouse);
        // The count covers all lines so far, not just this tap, so an unchanged number means that
        // the tap went unanswered. For the steamer the results run 1, 1 while the camera's pointer
        // is off, and then 2.
        int Answers(Collider body, string answer)
        {
            app.Tap(Centre(body));
            return said.Count(line => line == answer);
        }

        // The first tutorial: the lighthouse alone is out of reach.
        Assert.Equal(0, Answers(lighthouse, "The lighthouse flashes back."));
        Assert.Equal(1, Answers(steamer, "The steamer sounds her horn."));

        // The second: the camera's pointer is off, so nothing of the world answers.
        Press(app, "PLAY");
        Press(app, "SHOP");
        Assert.Equal(1, Answers(steamer, "The steamer sounds her horn."));

        Press(app, "BONUS");
        // The world answers again only after the tutorials have ended and the app has run on for a
        // while.
        app.RunFor(1.5);
        Assert.Equal(2, Answers(steamer, "The steamer sounds her horn."));
        Assert.Equal(1, Answers(lighthouse, "The lighthouse flashes back."));
    }

    [Fact]
    public void Skipping_completes_the_tutorial_frees_its_buttons_and_ignores_its_old_trigger()
    {
        using var app = Open();
        app.Step(3);
        var mediator = Service<ITutorialMediator>();
        // Skipping during the first step completes the whole of intro, including the SHOP step not
        // yet reached, and moves the mediator to bonus.
        app.Click("SKIP TUTORIAL");
        app.Step(3);
        Assert.True(Tutorials.IsTutorialComplete("intro"));
        Assert.Equal("bonus", mediator.CurrentSnapData!.TutorId);

        Tutorials.SkipTutorial();
        app.Step(3);
        Assert.Equal((true, true, true), (Tutorials.IsTutorialsComplete, IsUsable("PLAY"), IsUsable("SHOP")));
        // No step is current any more, so a late trigger must not try to start a tutorial again.
        mediator.Trigger();
        Assert.False(app.HasLogged("already started"));
    }

    [Fact]
    public void An_unknown_tutorial_is_refused_without_holding_back_the_next()
    {
        // Both disabled tutorials count as complete. Extra is not disabled, and so keeps the whole
        // set from being complete.
        using var app = Open(
            """
            {
              "tutorials": [
                { "_id": "intro", "_enabled": false },
                { "_id": "bonus", "_enabled": false },
                { "_id": "extra", "_steps": [{ "_id": "bonus" }] }
              ],
              "maskIds": ["main"]
            }
            """
        );
        app.Step(3);
        Assert.Equal(
            (true, true, false),
            (
                Tutorials.IsTutorialComplete("intro"),
                Tutorials.IsTutorialComplete("bonus"),
                Tutorials.IsTutorialsComplete
            )
        );

        // The refusal logs an error and leaves no tutorial half started, so extra can start right
        // after it.
        Tutorials.StartTutorial("nonesuch");
        app.ExpectError("tutorial with nonesuch not exist");
        Tutorials.StartTutorial("extra");
        Assert.Equal("extra", Service<ITutorialMediator>().CurrentSnapData?.TutorId);
    }

    [Fact]
    public void A_tutorial_without_steps_is_done_at_its_start_and_the_next_still_starts()
    {
        // An empty step list leaves nothing to click, so intro must complete at its start and hand
        // over to bonus without any input.
        using var app = Open(
            """
            {
              "tutorials": [{ "_id": "intro", "_steps": [] }, { "_id": "bonus", "_steps": [{ "_id": "bonus" }] }],
              "maskIds": ["main"]
            }
            """
        );
        app.Step(3);
        Assert.True(Tutorials.IsTutorialComplete("intro"));
        Assert.Equal("bonus", Service<ITutorialMediator>().CurrentSnapData?.TutorId);
    }

    [Fact]
    public void Once_every_tutorial_is_complete_the_mask_templates_are_let_go_when_asked()
    {
        using var app = Open();
        // The flag has to be set before the last tutorial completes, because that is when the
        // templates are released.
        Scenes.Find<TutorialManager>()!._clearResourcesOnTutorialsComplete = true;
        app.Step(3);
        // The prototype is kept for comparison: while the template stays loaded, another load
        // gives the same object, so a different one proves that it was let go.
        var shown = Assets.Load<Template>("Tutorial/Masks/Main")!.Prototype;

        // Each call skips only the current tutorial, so two are needed, with steps between them
        // for bonus to start.
        Tutorials.SkipTutorial();
        app.Step(3);
        Tutorials.SkipTutorial();
        app.Step(3);
        Assert.True(Tutorials.IsTutorialsComplete);
        Assert.NotSame(shown, Assets.Load<Template>("Tutorial/Masks/Main")!.Prototype);
    }

    [Fact]
    public void A_locked_element_stays_locked_between_tutorials_until_every_one_is_complete()
    {
        using var app = TestApp.Empty();
        // A bare mediator stands in for the tutorial manager, so the test alone decides which step
        // is current and when all are complete.
        var mediator = new TutorialMediator();
        ServiceLocator.Bind<ITutorialMediator>(mediator);
        var (byTutorial, always) = (Locked("Harbour", blockAlways: false), Locked("Quay", blockAlways: true));
        app.Step();

        // The step is shop while the binder names play of the same tutorial, so the first button
        // is locked by tutorial id and the second by its flag.
        mediator.CurrentSnapData = new("intro", "shop", "");
        app.Step();
        Assert.False(byTutorial.Interactable || always.Interactable);

        // No current step is not the same as being done: both buttons stay locked in the gap
        // between two tutorials.
        mediator.CurrentSnapData = null;
        app.Step();
        Assert.False(byTutorial.Interactable || always.Interactable);

        // The same null that left the buttons locked above frees them once this flag is set, so
        // the flag has to be set first.
        mediator.AllTutorialsComplete = true;
        mediator.CurrentSnapData = null;
        app.Step();
        Assert.True(byTutorial.Interactable && always.Interactable);
        Assert.Empty(Scenes.FindAll<TutorialBinder>());
    }

    /// <summary>A button that the intro tutorial locks for all but its own step, or that every step locks.</summary>
    private static Button Locked(string name, bool blockAlways)
    {
        var button = new Button();
        SceneObject.Create(
            name,
            new RectTransform(),
            button,
            new TutorialButtonBlocker(),
            new TutorialBinder
            {
                _blockAlways = blockAlways,
                _snapList =
                [
                    new()
                    {
                        _tutorialId = "intro",
                        _stepId = "play",
                        _blockByTutorialId = true,
                    },
                ],
            }
        );
        return button;
    }

    /// <summary>PLAY is the target of both steps: a click must arm it again for the second.</summary>
    private const string TwoStepsOnOneButton = """
        {
          "tutorials": [
            { "_id": "intro", "_steps": [{ "_id": "play" }, { "_id": "play" }] },
            { "_id": "bonus", "_steps": [{ "_id": "bonus" }] }
          ],
          "maskIds": ["main"]
        }
        """;

    [Fact]
    public void Two_steps_on_one_button_take_two_clicks()
    {
        using var app = Open(TwoStepsOnOneButton);
        app.Step(3);
        // The first click finishes only the first of the two steps. Intro completes only if the
        // button was armed anew and takes the second click.
        Press(app, "PLAY");
        Assert.False(Tutorials.IsTutorialComplete("intro"));
        Press(app, "PLAY");
        Assert.True(Tutorials.IsTutorialComplete("intro"));
    }

    /// <summary>
    /// The session counts as done when the tutorials under gameSessionTutorials are, here intro
    /// alone. Pressing only PLAY leaves it unfinished and the data is wiped, while adding SHOP
    /// keeps it, although bonus is unfinished in both cases.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Quitting_before_the_first_session_is_done_wipes_the_stored_data(bool finished, bool kept)
    {
        using var app = Open(
            """
            {
              "gameSessionTutorials": ["intro"],
              "tutorials": [
                { "_id": "intro", "_steps": [{ "_id": "play" }, { "_id": "shop" }] },
                { "_id": "bonus", "_steps": [{ "_id": "bonus" }] }
              ],
              "maskIds": ["main"]
            }
            """
        );
        app.Step(3);
        Preferences.SetInt("kept", 1);
        Press(app, "PLAY");
        if (finished)
            Press(app, "SHOP");
        // Saving at once puts a file on disk before the restart. Otherwise its absence afterwards
        // would not show that it had been wiped.
        Service<SaveManager>().Save(forceSaveNow: true);

        app.Restart();
        app.Step(3);
        Assert.Equal((kept, kept), (File.Exists(SaveManager.SaveFilePath), Preferences.Has("kept")));
    }
}

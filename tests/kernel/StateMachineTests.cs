/*
 * Covers three state machines: a generic one over an enum, the game loop's GameFsmService, and
 * GameMonoStatesMachine, whose states are scene objects. The test states write their init, enter
 * and exit calls to the shared _trace, and tests compare it with the expected order. Changes in
 * the last two machines spread over several frames, so each request is followed by steps before
 * the result is read.
 */
using Brenvik.Gameplay;
using Brenvik.Services.Fsm;
using Brenvik.Services.MonoFsm;
using Torvenna.Content;

namespace Torvenna.Tests.Kernel;

public sealed class StateMachineTests
{
    private readonly List<string> _trace = [];

    /// <summary>
    /// The machine starts at the enum's default, Sunday. The second request for Friday is refused
    /// without a predicate and accepted with one that returns true.
    /// </summary>
    [Theory]
    [InlineData(false, "Sunday>Friday")]
    [InlineData(true, "Sunday>Friday Friday>Friday")]
    public void The_enum_machine_refuses_its_current_state_unless_told_otherwise(
        bool acceptsAll,
        string changes
    )
    {
        using var app = TestApp.Empty();
        var machine = new StateMachineGeneric<DayOfWeek>(printLogs: true, acceptsAll ? _ => true : null);
        // Reads CurrentState inside the handler, so the trace also proves that the state has
        // changed before the event is raised.
        machine.OnStateChanged += (previous, _) => _trace.Add($"{previous}>{machine.CurrentState}");

        machine.SetState(DayOfWeek.Friday);
        machine.SetState(DayOfWeek.Friday);

        Assert.Equal(changes, string.Join(' ', _trace));
        Assert.True(app.HasLogged("FSM-DayOfWeek(PrevState:Sunday CurrentState:Friday)"));
    }

    [Fact]
    public void The_loop_waits_until_a_state_is_ready_and_enters_only_the_latest_request()
    {
        using var app = TestApp.Empty();
        var first = new LoopState("A", _trace);
        Scenes.Active.Add(Startup.Entry(Startup.Service(new GameFsmService { _config = new Entry(first) })));
        app.Step();

        first.SetState!(new LoopState("B", _trace));
        // A is not ready to exit, so the request for B waits through these frames and is then
        // overwritten by C.
        app.Step(5);
        first.SetState(new LoopState("C", _trace));
        first.Finish();
        app.Step();
        // Leaving and entering take separate frames: after one step A has been left and C has not
        // been entered.
        Assert.Equal(["enter A", "exit A"], _trace);
        // The left state loses its way to request changes, so it cannot disturb the state that
        // follows.
        Assert.Null(first.SetState);

        app.Step(5);
        Assert.Equal(["enter A", "exit A", "enter C"], _trace);
        Assert.True(app.HasLogged("GameFSM changed from A-->C"));
    }

    [Fact]
    public void A_cached_state_is_hidden_and_any_other_is_made_anew()
    {
        using var app = StartObjectMachine(out var machine);

        // Menu is already entered when the loop starts. The repeated "Menu" adds nothing to the
        // trace, and Menu is initialised once because it is cached, while Fight is built and
        // initialised on each visit.
        foreach (var id in new[] { "Fight", "Menu", "Menu", "Fight" })
        {
            machine.SetState(id);
            app.Step(3);
        }

        Assert.Equal(
            "init Menu,enter Menu,exit Menu,init Fight,enter Fight,exit Fight,enter Menu,exit Menu,init Fight,enter Fight",
            string.Join(',', _trace)
        );
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_request_during_a_change_replaces_it(float delay)
    {
        using var app = StartObjectMachine(out var machine);

        machine.SetState("Fight", delay);
        machine.SetState("Menu");
        // Runs longer than the 2 second delay, so a delayed Fight that had not been cancelled
        // would appear by now.
        app.RunFor(3);

        Assert.Equal("Menu", Assert.Single(Scenes.FindAll<ObjectState>()).Id);
        Assert.DoesNotContain("init Fight", _trace);
    }

    [Fact]
    public void An_unknown_state_clears_what_was_made_but_keeps_the_placed_states_reachable()
    {
        using var app = StartObjectMachine(out var machine);
        machine.SetState("Fight");
        app.Step(3);

        machine.SetState("Credits");
        app.Step(2);
        app.ExpectError("state with id:Credits not exist!");
        // Fight was made from a template and is gone, while Menu was placed in the scene and stays
        // as a child, ready for the next request.
        Assert.Equal("Menu", Assert.Single(machine.Transform.Children).Owner.Name);

        machine.SetState("Menu");
        app.Step(2);
        Assert.Equal("enter Menu", _trace[^1]);
    }

    [Fact]
    public void A_state_that_asks_for_the_next_as_it_is_made_gives_way_quietly()
    {
        using var app = StartObjectMachine(out var machine);

        // Briefing asks for Fight in its OnInit, while the change to Briefing is still under way.
        machine.SetState("Briefing");
        app.Step(4);

        Assert.Equal("Fight", machine.CurrentState);
        // Briefing is missing from the children, so the state that gave way was removed and not
        // merely hidden.
        Assert.Equal(
            ["Fight", "Menu"],
            machine.Transform.Children.Select(child => child.Owner.Name).Order().ToArray()
        );
        Assert.True(Scenes.FindAll<ObjectState>().Single(state => state.Id == "Fight").Owner.IsActive);
    }

    /// <summary>
    /// Returns with Menu already entered, so traces begin with its init and enter. Fight and
    /// Briefing exist as templates under the resource path, while Menu is a placed, cached child.
    /// The caller owns the app and must dispose it.
    /// </summary>
    private TestApp StartObjectMachine(out GameMonoStatesMachine machine)
    {
        var app = new TestApp(
            new Catalog()
                .AddTemplate("States/Fight", () => new("Fight", new ObjectState(_trace) { _id = "Fight" }))
                .AddTemplate(
                    "States/Briefing",
                    () => new("Briefing", new ObjectState(_trace, next: "Fight") { _id = "Briefing" })
                )
        );
        machine = new()
        {
            _statesResourcePath = "States",
            _firstStateId = "Menu",
            _states = [new() { _stateId = "Fight" }, new() { _stateId = "Briefing" }],
        };
        SceneObject.Create(
            "States",
            machine,
            new SceneObject("Menu", new ObjectState(_trace) { _id = "Menu", _cached = true })
        );
        app.Step(3);
        return app;
    }

    private sealed class Entry(BaseGameState first) : GameStatesConfig
    {
        public override BaseGameState GetStartEntryState() => first;
    }

    private sealed class LoopState(string name, List<string> trace) : BaseGameState
    {
        public override void OnEnter()
        {
            // Holds the loop in this state until Finish is called, which lets a test choose the
            // frame of the exit.
            _isReadyToExit = false;
            trace.Add($"enter {name}");
        }

        public override void OnExit() => trace.Add($"exit {name}");

        public void Finish() => _isReadyToExit = true;

        public override string ToString() => name;
    }

    private sealed class ObjectState(List<string> trace, string? next = null) : MonoBaseGameState
    {
        protected override void OnInit()
        {
            trace.Add($"init {Id}");
            // Runs during initialisation, before the state has been entered.
            if (next is not null)
                _fsm.SetState(next);
        }

        protected override void OnEnter() => trace.Add($"enter {Id}");

        protected override void OnExit() => trace.Add($"exit {Id}");
    }
}

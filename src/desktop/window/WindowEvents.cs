using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Torvenna.Desktop;

/// <summary>Reads the window's event queue: input into a backlog, and the window's state into properties.</summary>
public sealed unsafe class WindowEvents
{
    private readonly GameWindow _window;
    private Vector2 _pointer;

    internal WindowEvents(GameWindow window)
    {
        _window = window;
        SDL_StartTextInput(window.Handle);
    }

    public InputBacklog Input { get; } = new();
    public bool CloseRequested { get; private set; }
    public bool IsMinimised { get; private set; }
    public bool HasFocus { get; private set; } = true;

    /// <summary>Acts as the window's close button. Any thread may call this.</summary>
    public static void RequestClose()
    {
        var quit = new SDL_Event { type = (uint)SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    /// <summary>Sleeps until there is something to <see cref="Read"/>.</summary>
    public static void Wait() => SDL_WaitEvent(null);

    public void Read()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Take(next);
    }

    private void Take(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                CloseRequested = true;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                IsMinimised = happening.Type == SDL_EVENT_WINDOW_MINIMIZED;
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                HasFocus = happening.Type == SDL_EVENT_WINDOW_FOCUS_GAINED;
                break;
            case SDL_EVENT_MOUSE_MOTION:
                var motion = happening.motion;
                MovePointer(to: new(motion.x, motion.y), by: new(motion.xrel, motion.yrel));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                MovePointer(to: new(happening.button.x, happening.button.y), by: Vector2.Zero);
                Input.SetKey(KeyMap.Of(happening.button.Button), happening.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.TurnWheel(happening.wheel.y);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                TakeKey(happening.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Input.Type(happening.text.GetText() ?? "");
                break;
        }
    }

    private void MovePointer(Vector2 to, Vector2 by)
    {
        // A captured mouse stops at the window's edge; only its movement goes on.
        _pointer = SDL_GetWindowRelativeMouseMode(_window.Handle) ? _pointer + by : to;
        Input.MovePointer(_window.ToScreen(_pointer.X, _pointer.Y));
    }

    private void TakeKey(SDL_KeyboardEvent stroke)
    {
        var key = KeyMap.Of(stroke.key);
        // Holding a key that erases presses it again and again, as in any text field.
        if (stroke.repeat && key is Key.Backspace or Key.Delete)
            Input.SetKey(key, down: false);
        Input.SetKey(key, stroke.down);
    }
}

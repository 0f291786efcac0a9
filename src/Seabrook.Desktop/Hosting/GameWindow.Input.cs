/*
 * Carries what happens at the window into the world. DeliverEvents runs once in each pass of the
 * game loop: it first matches SDL's text entry to what the world wants, then empties the event
 * queue through Deliver. Pointer positions go through ToScreen on the way, and key presses through
 * KeyOf, which drops those the game has no use for.
 */
using SDL;
using static SDL.SDL3;

namespace Seabrook.Desktop;

public sealed unsafe partial class GameWindow
{
    /// <summary>Tells the world what has happened at the window since the last call.</summary>
    public void DeliverEvents(World world)
    {
        SetTextEntry(world.Input.WantsText);

        SDL_Event next;
        // Drains the whole queue, so the frames stepped next see all the input that was waiting.
        while (SDL_PollEvent(&next))
            Deliver(next, world);
    }

    /// <summary>
    /// The order of the arms matters: Backspace is matched before repeats are dropped, so holding
    /// it goes on deleting.
    /// </summary>
    private static Key? KeyOf(SDL_KeyboardEvent press) => press switch
    {
        { key: SDL_Keycode.SDLK_BACKSPACE } => Key.Backspace,

        // Holding Escape must not close one popup after another.
        _ when press.repeat => null,
        { key: SDL_Keycode.SDLK_ESCAPE } => Key.Back,
        { key: SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER } => Key.Enter,
        { key: SDL_Keycode.SDLK_F1 } => Key.Console,
        _ => null,
    };

    private void Deliver(SDL_Event next, World world)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                world.RequestQuit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                world.SetFocus(next.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                world.Input.MovePointer(ToScreen(next.motion.x, next.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                PressUnlessOnBar(world.Input, ToScreen(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // Unlike a press, a release is passed on wherever it falls, so a drag that ends
                // over a bar still ends.
                world.Input.ReleasePointer(ToScreen(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                world.Input.Scroll(next.wheel.y);
                break;
            // A null key fails the pattern, and the event is ignored.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(next.key) is { } key:
                world.Input.PressKey(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT when next.text.GetText() is { } text:
                world.Input.Type(text);
                break;
        }
    }

    // Panels wait just off the screen, under the bars, where they must not be pressed.
    private static void PressUnlessOnBar(InputQueue input, Vector2 position)
    {
        if (Screen.SafeArea.Contains(position))
            input.PressPointer(position);
    }

    /// <summary>
    /// Mouse events are measured in window units, so the size is asked in those and not in pixels,
    /// which would misplace the point on a high-density display. It is asked anew each time because
    /// the window can be resized.
    /// </summary>
    private Vector2 ToScreen(float x, float y)
    {
        int width, height;
        SDL_GetWindowSize(_window, &width, &height);
        return new Letterbox(width, height).ToScreen(x, y);
    }

    private void SetTextEntry(bool isWanted)
    {
        // SDL is called only on a change, not in each pass of the loop.
        if (isWanted == SDL_TextInputActive(_window))
            return;

        if (isWanted)
            SDL_StartTextInput(_window);
        else
            SDL_StopTextInput(_window);
    }
}

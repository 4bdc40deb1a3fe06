/*
 * Empties SDL's event queue on each Pump, passing input to the router and moves and resizes to the
 * window. Before polling, FollowFocus matches the input method to the router's focused field.
 * Pointer positions are converted by ToScreen for the engine, and ToWindow converts a field's
 * corners back for SDL.
 */
namespace Thousandfold.Desktop;

/// <summary>Hands the window's events to the engine.</summary>
sealed unsafe class WindowInput(InputRouter router, GameWindow window)
{
    /// <summary>
    /// The focus as FollowFocus last saw it, so that text input restarts only when the focus
    /// changes.
    /// </summary>
    TextField? typingInto;

    /// <summary>Takes all waiting events; false when the window was closed.</summary>
    public bool Pump()
    {
        FollowFocus();
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            switch (e.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    // Events still waiting are left unread, since false ends the main loop.
                    return false;
                case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                    router.PointerMove(window.ToScreen(e.motion.x, e.motion.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    router.PointerDown(window.ToScreen(e.button.x, e.button.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    router.PointerUp(window.ToScreen(e.button.x, e.button.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                    router.Wheel(e.wheel.y);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MOVED or SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
                    window.FollowBounds();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                    router.PointerLeave();
                    break;
                // Key-down events repeat while a key is held, so a held Backspace or arrow reaches
                // the router again and again.
                case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyMap.Editing(e.key.key, e.key.mod) is { } edit:
                    router.Edit(edit, extendSelection: (e.key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
                    break;
                // Taken on release, so holding a key gives one command.
                case SDL_EventType.SDL_EVENT_KEY_UP when KeyMap.Command(e.key.key, e.key.scancode) is { } key:
                    router.KeyUp(key);
                    break;
                case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                    router.Type(e.text.GetText() ?? "");
                    break;
                case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                    router.Compose(e.edit.GetText() ?? "");
                    break;
            }
        }

        return true;
    }

    // The input method runs only while a field has the focus, with its candidate list beside that field.
    void FollowFocus()
    {
        if (router.Focus == typingInto)
        {
            return;
        }

        // Unfinished composition belongs to the field being left, so it is cleared before the next
        // field can receive text.
        SDL_ClearComposition(window.Handle);
        SDL_StopTextInput(window.Handle);
        typingInto = router.Focus;
        // With no focus, or no rectangle on the screen, text input stays stopped.
        if (typingInto?.Owner.ScreenRect is { } rect)
        {
            // Both corners are converted, so the size comes out in window units too: corners at
            // (10, 20) and (110, 50) give a width of 100 and a height of 30.
            var (from, to) = (window.ToWindow(rect.Left, rect.Top), window.ToWindow(rect.Right, rect.Bottom));
            var area = new SDL_Rect { x = (int)from.X, y = (int)from.Y, w = (int)(to.X - from.X), h = (int)(to.Y - from.Y) };
            // Set before text input starts, so the input method knows its place from the
            // beginning.
            SDL_SetTextInputArea(window.Handle, &area, 0);
            SDL_StartTextInput(window.Handle);
        }
    }
}

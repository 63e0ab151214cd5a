/*
 * Passes the loop's state on to SDL each time Follow is called. The typing area and the cursor are
 * compared with what was last set, kept in two fields, so SDL hears of them only on a change.
 */
namespace Brindlemoor.Desktop;

/// <summary>Keeps the input method, the mouse cursor and the screen saver in step with the game.</summary>
internal sealed unsafe class WindowHints(GlWindow window) : IDisposable
{
    private readonly SDL_Cursor* hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    private Rect? typingArea;
    private bool showsHand;

    public void Follow(GameLoop loop)
    {
        FollowTyping(loop.TextInputArea);

        if (showsHand != loop.PointsAtControl)
        {
            showsHand = !showsHand;
            SDL_SetCursor(showsHand ? hand : SDL_GetDefaultCursor());
        }

        // SDL does nothing when the screen saver is already as asked.
        if (Application.KeepAwake && !loop.IsPaused)
            SDL_DisableScreenSaver();
        else
            SDL_EnableScreenSaver();
    }

    public void Dispose() => SDL_DestroyCursor(hand);

    private void FollowTyping(Rect? area)
    {
        if (area == typingArea)
            return;

        if (area is { } field)
        {
            // Rect has y going up and is in pixels, while SDL counts down from the top in window
            // units: with a height of 720, a top edge at 700 and a density of 2, y is 10.
            var corner = new Vector2(field.Min.X, Screen.Height - field.Max.Y) / window.PixelDensity;
            var size = field.Size / window.PixelDensity;
            var place = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
            SDL_SetTextInputArea(window.Handle, &place, cursor: place.w / 2);
            // Moving from one field to another only moves the area; input is already on.
            if (typingArea is null)
                SDL_StartTextInput(window.Handle);
        }
        else
        {
            SDL_StopTextInput(window.Handle);
        }
        typingArea = area;
    }
}

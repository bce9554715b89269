using SDL;
using Zubi.Engine;
using static SDL.SDL3;

namespace Zubi.Desktop;

/// <summary>Shows the system's cursor for the shape that the game asks for.</summary>
internal sealed unsafe class Cursors : IDisposable
{
    private readonly SDL_Cursor*[] made = new SDL_Cursor*[Enum.GetValues<PointerShape>().Length];
    private PointerShape shown;

    public void Show(PointerShape shape)
    {
        if (shape == shown)
        {
            return;
        }

        ref var cursor = ref made[(int)shape];
        if (cursor is null)
        {
            cursor = SDL_CreateSystemCursor(shape switch
            {
                PointerShape.Hand => SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER,
                PointerShape.Grabbing => SDL_SystemCursor.SDL_SYSTEM_CURSOR_GRABBING,
                _ => SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT,
            });
        }

        // Where the system has no such cursor, the one shown stays.
        if (cursor is not null)
        {
            SDL_SetCursor(cursor);
        }
        shown = shape;
    }

    public void Dispose()
    {
        foreach (var cursor in made)
        {
            SDL_DestroyCursor(cursor);
        }
    }
}

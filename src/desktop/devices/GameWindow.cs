using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Lunor.Desktop;

/// <summary>The native window, with its OpenGL context and the renderer that draws into it.</summary>
public sealed unsafe class GameWindow : IDesktopWindow, IDisposable
{
    private const string Title = "Lunor";
    private const float ShareOfMonitor = 0.9f;
    private const int LeastWidth = 270;
    private const int LeastHeight = 360;

    private readonly SDL_GLContextState* _context;

    /// <summary>A player's window until its first frame.</summary>
    private bool _unshown;

    /// <summary>Where it stands when it is neither maximised nor minimised, which is where it comes back.</summary>
    private DesktopArea _normal;

    /// <summary>It was put back where it was left before the system had framed it, which left the frame out.</summary>
    private bool _placedUnframed;

    /// <param name="hidden">For tools that only want the renderer.</param>
    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(bool hidden = false)
    {
        // The icon is painted while the display and OpenGL start, rather than after them.
        var icon = hidden
            ? null
            : Task.Run(static () =>
            {
                var picture = Sprite.FromSvg("icon", Embedded.Text("icon.svg")).TextureFor(1);
                _ = picture.Pixels;
                return picture;
            });
        SDL_SetAppMetadata(Title, App.Version, "lunor");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Probing for a Wayland session where there is none prints an error on the terminal.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null or "")
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,offscreen");
        if (
            !SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)
            || (!hidden && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        )
            throw new StartupException("Lunor needs a display to open its window on, and found none.");

        Handle = Open();
        _context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (_context is null)
            throw new StartupException(
                $"Lunor needs OpenGL 3.3, which this display does not offer ({SDL_GetError()})."
            );

        SDL_GL_SetSwapInterval(1);
        Renderer = new FrameRenderer(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
        if (hidden)
            return;
        SetIcon(icon!.Result);
        SDL_SetWindowMinimumSize(Handle, LeastWidth, LeastHeight);
        _unshown = true;
        _normal = Area;
    }

    public IReadOnlyList<DesktopArea> Displays
    {
        get
        {
            // The frame that the system draws round the window is known only once it is shown; until then it is none.
            int top = 0,
                left = 0,
                bottom = 0,
                right = 0;
            _ = SDL_GetWindowBordersSize(Handle, &top, &left, &bottom, &right);
            int count;
            var ids = SDL_GetDisplays(&count);
            var primary = SDL_GetPrimaryDisplay();
            var displays = new List<DesktopArea>();
            for (var i = 0; i < count; i++)
            {
                SDL_Rect room;
                if (!SDL_GetDisplayUsableBounds(ids[i], &room))
                    continue;
                var area = new DesktopArea(room.x + left, room.y + top, room.w - left - right, room.h - top - bottom);
                displays.Insert(ids[i] == primary ? 0 : displays.Count, area);
            }
            SDL_free(ids);
            return displays;
        }
    }

    public WindowPlace Place => new(_normal, (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MAXIMIZED) != 0);

    public FrameRenderer Renderer { get; }

    internal SDL_Window* Handle { get; }

    private (int Width, int Height) Pixels
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (width, height);
        }
    }

    public static void OpenLink(string address)
    {
        if (!SDL_OpenURL(address))
            Log.Warning($"{address} cannot be opened: {SDL_GetError()}");
    }

    public static void KeepScreenAwake(bool awake) => _ = awake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

    /// <summary>Presses the close box. Any thread may.</summary>
    public static void RequestClose()
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    public void MoveTo(WindowPlace place)
    {
        SDL_SetWindowSize(Handle, place.Area.Width, place.Area.Height);
        SDL_SetWindowPosition(Handle, place.Area.X, place.Area.Y);
        if (place.Maximised)
            SDL_MaximizeWindow(Handle);
        SDL_SyncWindow(Handle);
        _normal = place.Area;
        _placedUnframed = true;
    }

    /// <summary>Follows the window as the player moves and sizes it.</summary>
    public void Moved()
    {
        const SDL_WindowFlags apart =
            SDL_WindowFlags.SDL_WINDOW_MAXIMIZED
            | SDL_WindowFlags.SDL_WINDOW_MINIMIZED
            | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN;
        if ((SDL_GetWindowFlags(Handle) & apart) != 0)
            return;
        _normal = Area;
        int top;
        if (!_placedUnframed || !SDL_GetWindowBordersSize(Handle, &top, null, null, null) || top == 0)
            return;
        // Once the frame is there, the window is brought in so far that its title bar is on the display as well.
        _placedUnframed = false;
        var framed = new WindowPlace(_normal).On(Displays).Area;
        if (framed != _normal)
        {
            SDL_SetWindowSize(Handle, framed.Width, framed.Height);
            SDL_SetWindowPosition(Handle, framed.X, framed.Y);
            _normal = framed;
        }
    }

    private DesktopArea Area
    {
        get
        {
            int x,
                y,
                width,
                height;
            SDL_GetWindowPosition(Handle, &x, &y);
            SDL_GetWindowSize(Handle, &width, &height);
            return new(x, y, width, height);
        }
    }

    public void Resize(int width, int height)
    {
        SDL_SetWindowSize(Handle, width, height);
        SDL_SyncWindow(Handle);
        SDL_PumpEvents();
    }

    /// <summary>Tells the running game how large the window is.</summary>
    public void FitViewport() => Viewport.Resize(Pixels.Width, Pixels.Height, SDL_GetWindowDisplayScale(Handle));

    /// <summary>A point that the system reports in the window, as a screen point of the game.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        var size = new Vector2(Pixels.Width, Pixels.Height);
        var pixel = new Vector2(x, y) * SDL_GetWindowPixelDensity(Handle);
        return new Vector2(pixel.X, size.Y - pixel.Y) - (size - Viewport.Size) / 2;
    }

    /// <summary>
    /// Draws a frame and shows it. The window comes into view with its first frame, drawn or failed, so that it never
    /// opens on whatever the system had there.
    /// </summary>
    public void Draw()
    {
        try
        {
            Renderer.DrawToWindow(Pixels.Width, Pixels.Height);
        }
        finally
        {
            ShowOnce();
        }
        SDL_GL_SwapWindow(Handle);
    }

    private void ShowOnce()
    {
        if (!_unshown)
            return;
        _unshown = false;
        // The frame is handed over right behind the request to show the window, so that the system takes both at once.
        // Waiting for the window to be there first left a moment, long on a busy machine, in which it showed whatever
        // the screen had there.
        SDL_ShowWindow(Handle);
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static SDL_Window* Open()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        // Frames are drawn off screen and copied in, so the window needs colours alone.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);

        var size = OpeningSize();
        var flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        return SDL_CreateWindow(Title, (int)size.X, (int)size.Y, flags);
    }

    private static Vector2 OpeningSize()
    {
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room))
            return LunorGame.Screen.Design / 2;
        var design = LunorGame.Screen.Design;
        return design * ShareOfMonitor * MathF.Min(room.w / design.X, room.h / design.Y);
    }

    private void SetIcon(Texture icon)
    {
        fixed (byte* pixels = icon.Pixels)
        {
            var surface = SDL_CreateSurfaceFrom(
                icon.Width,
                icon.Height,
                SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
                (nint)pixels,
                icon.Width * 4
            );
            SDL_SetWindowIcon(Handle, surface);
            SDL_DestroySurface(surface);
        }
    }
}

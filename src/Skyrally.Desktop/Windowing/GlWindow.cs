using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;
using Texture = Skyrally.Engine.Graphics.Texture;

namespace Skyrally.Desktop.Windowing;

/// <summary>A native window with an OpenGL 3.3 context.</summary>
internal sealed unsafe class GlWindow : IDisposable
{
    private const string NoDisplay = "The game needs a display to open its window on, and none was found.";
    private const string NoOpenGl = "The game needs OpenGL 3.3, which this computer's graphics driver does not offer.";
    private const int LeastWidth = 320;
    private const int LeastHeight = 240;

    private readonly SDL_GLContextState* context;

    private GlWindow(string title, int width, int height, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(
            SDL_GLAttr.SDL_GL_CONTEXT_FLAGS,
            (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG
        );
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        Handle = SDL_CreateWindow(
            title,
            width,
            height,
            flags | SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        );
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
            throw new CannotStartException(NoOpenGl);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public SDL_Window* Handle { get; }
    public GL Gl { get; }

    /// <summary>In real pixels, of which a high-density display has more than the window has units.</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    public bool IsMinimised => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public bool IsFullScreen
    {
        get => Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
        set => SDL_SetWindowFullscreen(Handle, value);
    }

    /// <summary>Opens a window on the desktop; without a size, one that suits the display.</summary>
    public static GlWindow Open(string title, Texture icon, (int Width, int Height)? size)
    {
        bool isDriverChosen = SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is { Length: > 0 };
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        // Wayland cannot work without this folder, and says so on the terminal when it is merely tried.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null or "")
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11"u8);
        StartVideo();
        // With no display SDL falls back on drivers that show nothing, and the game would run unseen.
        if (!isDriverChosen && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new CannotStartException(NoDisplay);

        var (width, height) = size ?? UsualSize();
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var window = new GlWindow(title, width, height, flags);
        SDL_SetWindowMinimumSize(window.Handle, LeastWidth, LeastHeight);
        window.SetIcon(icon);
        SDL_ShowWindow(window.Handle);
        // Where it can, a late picture is shown at once instead of waiting out a whole refresh.
        if (!SDL_GL_SetSwapInterval(-1))
            SDL_GL_SetSwapInterval(1);
        return window;
    }

    /// <summary>Makes a context that needs no display. Its window is never shown or drawn into.</summary>
    public static GlWindow OpenOffscreen()
    {
        // Elsewhere that driver has no OpenGL, and there is always a desktop to keep a hidden window on.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen"u8);
        StartVideo();
        return new("", LeastWidth, LeastHeight, default);
    }

    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        Gl.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void StartVideo()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new CannotStartException(NoDisplay);
    }

    /// <summary>1280 by 720, enlarged as the desktop enlarges its windows, but no larger than there is room for.</summary>
    private static (int, int) UsualSize()
    {
        var usual = new Vector2(1280, 720);
        var display = SDL_GetPrimaryDisplay();
        float scale = MathF.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = MathF.Min(scale, MathF.Min(room.w / usual.X, room.h / usual.Y));
        return ((int)(usual.X * scale), (int)(usual.Y * scale));
    }

    private bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(Handle) & flag) != 0;

    private void SetIcon(Texture icon)
    {
        fixed (PackedRgba* pixels = icon.Pixels)
        {
            var format = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;
            var surface = SDL_CreateSurfaceFrom(
                icon.Width,
                icon.Height,
                format,
                (nint)pixels,
                icon.Width * sizeof(PackedRgba)
            );
            SDL_SetWindowIcon(Handle, surface);
            SDL_DestroySurface(surface);
        }
    }
}

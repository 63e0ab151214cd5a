namespace Brindlemoor.Desktop;

/// <summary>A resizable window that Skia draws into through OpenGL. It starts hidden.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    private const int StencilBits = 8;
    private const uint GlRgba8 = 0x8058;
    private const int MinWidth = 640;
    private const int MinHeight = 360;
    private const int IconSize = 128;
    private const long TextureBudgetBytes = 384 << 20;

    // Skia keeps the driver's copy of a texture that the game has freed, and any surface it no longer needs, until its budget
    // is full. Those unused for as long as the game keeps an unused texture are let go at the end of each frame.
    private const long UnusedKeptMilliseconds = 15_000;

    private readonly SDL_GLContextState* glContext;
    private readonly delegate* unmanaged<void> glFlush;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;
    private bool handedOver;
    private Node? sceneHandedOver;

    /// <summary>Throws <see cref="StartupException"/> without a display or without OpenGL.</summary>
    /// <param name="offscreen">Draws where nothing is shown, which needs no display.</param>
    public GlWindow(string title, int width, int height, bool vsync = true, bool offscreen = false)
    {
        SetHints(offscreen);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException("There is no display to open a window on.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        const SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        float scale = StartingScale(width, height);
        Handle = SDL_CreateWindow(title, (int)(width * scale), (int)(height * scale), flags);
        glContext = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (glContext is null)
            throw new StartupException($"The game needs OpenGL 3.3, which this display does not offer ({SDL_GetError()}).");

        Context = CreateSkiaContext() ?? throw new StartupException("This display's OpenGL driver cannot draw the game.");
        Context.SetResourceCacheLimit(TextureBudgetBytes);
        glFlush = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFlush");
        SDL_GL_SetSwapInterval(vsync ? 1 : 0);
        SDL_SetWindowMinimumSize(Handle, MinWidth, MinHeight);
    }

    public GRContext Context { get; }

    public SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new SKSizeI(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Pixels to one unit of the coordinates that mouse events come in.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    /// <summary>The refresh rate of the display that the window is on; 0 when it is not known.</summary>
    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            return mode is null ? 0 : mode->refresh_rate;
        }
    }

    internal SDL_Window* Handle { get; }

    public void Show() => SDL_ShowWindow(Handle);

    /// <summary>Sets the size in the units of the window's coordinates, whatever the desktop's scaling.</summary>
    public void SetSize(int width, int height) => SDL_SetWindowSize(Handle, width, height);

    public void SetIcon(Sprite? sprite)
    {
        using var drawn = sprite?.Rasterise(IconSize / sprite.Size.X);
        if (drawn is null)
            return;

        using var image = new SKBitmap(drawn.Width, drawn.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        drawn.ReadPixels(image.Info, image.GetPixels());
        var icon = SDL_CreateSurfaceFrom(
            image.Width, image.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, image.GetPixels(), image.RowBytes);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }

    /// <summary>The surface to draw the next frame on, at the window's present size.</summary>
    public SKSurface BeginFrame()
    {
        var size = PixelSize;
        if (surface is null || target?.Size != size)
        {
            DisposeSurface();
            target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
            surface = SKSurface.Create(Context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        return surface;
    }

    /// <summary>
    /// Shows the frame handed over last time and hands over the one just drawn. The driver rasterises a frame while the game
    /// updates and draws the next one, so a frame shows one frame after it was drawn.
    /// </summary>
    public void Present()
    {
        ShowHandedOver();
        HandOver();
    }

    /// <summary>Shows the frame that <see cref="HandOver"/> gave the driver, once the driver has finished it.</summary>
    public void ShowHandedOver()
    {
        if (handedOver)
            SDL_GL_SwapWindow(Handle);
        handedOver = false;
    }

    /// <summary>Turns what was drawn into OpenGL calls and has the driver start on them at once.</summary>
    public void HandOver()
    {
        Context.Flush();
        Context.PurgeUnusedResources(UnusedKeptMilliseconds);
        // Skia leaves the flush to the driver, which on software GL would then not start before the swap.
        glFlush();
        handedOver = true;
        if (SceneManager.Root != sceneHandedOver)
        {
            // The frame that opens a scene is a long one anyway, and by then the scenes before have let go of much.
            sceneHandedOver = SceneManager.Root;
            FreedMemory.GiveBack();
        }
    }

    public void Dispose()
    {
        DisposeSurface();
        // Textures that the game still holds must not call into OpenGL when they are collected.
        Context.AbandonContext(releaseResources: true);
        Context.Dispose();
        SDL_GL_DestroyContext(glContext);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    // An environment variable of the same name overrides each of these.
    private static void SetHints(bool offscreen)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // Through XInput2, a very quick click arrives twice under window managers that intercept clicks and replay them.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Left to itself, SDL would settle for a driver that shows nothing when there is no display.
        if (offscreen)
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        }
        else if (OperatingSystem.IsLinux())
        {
            bool wayland = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, wayland ? "wayland,x11" : "x11");
        }
    }

    // Follows the desktop's scaling, as far as the screen has room.
    private static float StartingScale(int width, int height)
    {
        var display = SDL_GetPrimaryDisplay();
        float scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        return SDL_GetDisplayUsableBounds(display, &room)
            ? Math.Min(scale, Math.Min((float)room.w / width, (float)room.h / height))
            : scale;
    }

    // GLX hands out an address for any name at all, and Skia would crash calling the EGL ones. Without stencil buffers Skia
    // fills an outline that is no plain shape, such as a dashed one, from a mask made on the processor; with them it
    // stencils it into a multisampled atlas, whose first use in a window cost a software driver some 30 ms.
    private static GRContext? CreateSkiaContext()
    {
        var functions = GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        return functions is null ? null : GRContext.CreateGl(functions, new GRContextOptions { AvoidStencilBuffers = true });
    }

    private void DisposeSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}

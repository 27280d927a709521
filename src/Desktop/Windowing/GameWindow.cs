using Kestrova.Game.App;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Kestrova.Desktop.Windowing;

public sealed class NoWindowException(string reason) : Exception($"{Armory.Title} cannot open its window: {reason}");

/// <summary>A native window with a Skia canvas on its GL context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const int StencilBits = 8;

    /// <summary>
    /// The textures kept, in windowfuls of pixels. A range landscape alone shows several, and with fewer than eight Skia would evict
    /// and upload them again every frame.
    /// </summary>
    const int TextureBudgetInWindows = 10;
    const uint Rgba8 = 0x8058;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly GRContext skia;
    SKSurface? surface;

    /// <exception cref="NoWindowException">There is no display, or no OpenGL.</exception>
    public GameWindow(Vector2 size)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new NoWindowException("there is no display.");
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        window = SDL_CreateWindow(Armory.Title, (int)size.X, (int)size.Y, Flags);
        context = window is null ? null : SDL_GL_CreateContext(window);
        GRGlInterface? gl = context is null ? null : GRGlInterface.CreateOpenGl(FindGlFunction);
        skia = (gl is null ? null : GRContext.CreateGl(gl)) ?? throw new NoWindowException($"OpenGL is not available. {SDL_GetError()}");
        SDL_SetWindowMinimumSize(window, 320, 180);
        SDL_GL_SetSwapInterval(1);
    }

    /// <summary>The size in real pixels.</summary>
    public Vector2 Size { get; private set; }

    public bool IsVisible => (SDL_GetWindowFlags(window) & (SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) == 0;

    /// <summary>The canvas for the next frame, made anew after a resize.</summary>
    public SKCanvas BeginFrame()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        if (surface is null || Size != new Vector2(width, height))
        {
            Size = new(width, height);
            surface?.Dispose();
            skia.SetResourceCacheLimit(4L * width * height * TextureBudgetInWindows);
            using var target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return surface.Canvas;
    }

    public void Present()
    {
        skia.Flush();
        SDL_GL_SwapWindow(window);
    }

    /// <summary>Presents as fast as frames come, for measuring.</summary>
    public void IgnoreRefreshRate() => SDL_GL_SetSwapInterval(0);

    public void ToggleFullScreen() => SDL_SetWindowFullscreen(window, (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) == 0);

    /// <summary>From the window's own coordinates to the game's screen pixels.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        float density = SDL_GetWindowPixelDensity(window);
        Box place = Display.PlaceIn(Size);
        return (new Vector2(x * density, Size.Y - (y * density)) - place.Min) / place.Size * Display.Size;
    }

    public void SetTextInput(bool wanted)
    {
        if (wanted != SDL_TextInputActive(window))
        {
            _ = wanted ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        }
    }

    public void SetIcon(byte[] png)
    {
        using var decoded = SKBitmap.Decode(png);
        using var pixels = SKBitmap.Decode(png, decoded.Info.WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Unpremul));
        SDL_Surface* icon = SDL_CreateSurfaceFrom(pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }

    public void Dispose()
    {
        surface?.Dispose();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    // Skia also asks for EGL's functions, and would trust the stubs that GLX hands out for any name.
    static IntPtr FindGlFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? IntPtr.Zero : SDL_GL_GetProcAddress(name);
}

/*
 * Opens an SDL window with an OpenGL context and connects it to the engine's current display and
 * input. Pump brings in size and events and carries out what the world requested, such as text
 * input or opening a link. Draw and Capture both paint through the same FramePainter and then swap
 * buffers; Capture also returns the pixels. The constructor starts video, window, context and
 * painter in that order, and Dispose also cleans up after a start that failed halfway.
 */
using SDL;
using Silk.NET.OpenGL;
using Skarnfield.Rendering;
using Tarnvale.Engine;
using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Input;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Platform;
using static SDL.SDL3;
using Texture = Tarnvale.Engine.Graphics.Texture;

namespace Skarnfield.Windowing;

/// <summary>
/// A window on whichever world is current. A frame is <see cref="Pump"/>, the world's frame, <see cref="Draw"/>.
/// Use it from one thread.
/// </summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Skarnfield";

    /// <summary>
    /// A display scale of 1.5 is thus reported as 144 dpi.
    /// </summary>
    private const float DpiAtScaleOne = 96;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly FramePainter painter;
    private readonly InputTranslator translator = new();
    /// <summary>
    /// SDL counts how often video was started, so a second Dispose must not quit it again.
    /// </summary>
    private bool isDisposed;

    /// <exception cref="DesktopException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(int width = 1280, int height = 720, bool fullScreen = false)
    {
        // Stays outside the try block because it cleans up after itself; Dispose would quit a
        // subsystem that never started.
        StartVideo();
        try
        {
            window = Create(width, height, fullScreen);
            // Without a window there is no context either, so one check covers both failures.
            context = window is null ? null : SDL_GL_CreateContext(window);
            if (context is null)
                throw new DesktopException(
                    $"The game needs OpenGL 3.3, which this display does not offer ({SDL_GetError()})."
                );

            // Creating the context also made it current, which the lookup and all GL calls after
            // it depend on.
            var gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
            RendererName = gl.GetStringS(StringName.Renderer);
            painter = new FramePainter(gl);
            // A renderer name only has to contain one of these words, in any case.
            IsSoftware = new[] { "llvmpipe", "softpipe", "software" }.Any(name =>
                RendererName.Contains(name, StringComparison.OrdinalIgnoreCase)
            );
            Hardware = HardwareProbe.Read(gl, IsSoftware);
            // Matches the initial false of WaitsForMonitor.
            SDL_GL_SetSwapInterval(0);
            if (IsSoftware)
                NativeHeap.KeepFreedMemory();
        }
        catch
        {
            // The caller never receives this object, so nobody else could release what was already
            // created.
            Dispose();
            throw;
        }
    }

    public string RendererName { get; }

    /// <summary>Whether the processor does the drawing.</summary>
    public bool IsSoftware { get; }
    public Hardware Hardware { get; }

    /// <summary>Whether showing a picture waits for the monitor.</summary>
    public bool WaitsForMonitor
    {
        get;
        // Reads back as true only if waiting was asked for and the driver agreed.
        set => field = SDL_GL_SetSwapInterval(value ? 1 : 0) && value;
    }

    private (int Width, int Height) PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            // Never below 1, so that render targets have an area and divisions by the size work.
            return (Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>Hands the window's events and size to the world, and does what the world has asked of the window.</summary>
    public void Pump()
    {
        // Fetched at each call, since another world may have become current.
        var (display, input) = (Display.Current, InputState.Current);
        var (width, height) = PixelSize;
        display.Resize(width, height, SafeArea(height));
        display.Dpi = SDL_GetWindowDisplayScale(window) * DpiAtScaleOne;
        display.ReadBatteryLevel = ReadBatteryLevel;
        // Comes before the loop, so that events are translated with this frame's size and density.
        translator.Measure(display.Size, SDL_GetWindowPixelDensity(window));

        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            // An event can go both ways: a translated key press still reaches Handle, which looks
            // for F11.
            if (translator.Translate(e) is { } translated)
                input.Post(translated);
            Handle(e, display, input);
        }

        // Compared with SDL's own state rather than a remembered one, so SDL is called only when
        // the two differ.
        if (input.CursorCaptured != SDL_GetWindowRelativeMouseMode(window))
            SDL_SetWindowRelativeMouseMode(window, input.CursorCaptured);
        if (input.TextWanted != SDL_TextInputActive(window))
            _ = input.TextWanted ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        // The two flags are opposites, so being equal means they disagree: staying awake is wanted
        // while the screen saver is enabled, or the reverse.
        if (display.KeepAwake == SDL_ScreenSaverEnabled())
            _ = display.KeepAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        if (display.RequestedUrl is { } url && !SDL_OpenURL(url))
            EngineConsole.Warning($"{url} could not be opened: {SDL_GetError()}");
        // Cleared even after a failure, or the link would be tried again every frame.
        display.RequestedUrl = null;
    }

    /// <summary>Shows the world as it is now.</summary>
    public void Draw()
    {
        // Nobody would see the picture, so neither painting nor swapping is done.
        if (Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED))
            return;
        Paint();
        SDL_GL_SwapWindow(window);
    }

    /// <summary>Draws the world as it is now and returns the picture.</summary>
    public Texture Capture()
    {
        var (width, height) = Paint();
        var picture = new Texture(width, height, "Screenshot");
        var pixels = picture.EditRows(0, height);
        // Read before the swap, which leaves the back buffer undefined. The picture has exactly
        // one pixel for each one painted.
        painter.ReadPixels().CopyTo(pixels);
        // Blending can leave any alpha behind, which a saved picture would show as transparency.
        foreach (ref var pixel in pixels)
            pixel = pixel with { A = 255 };
        SDL_GL_SwapWindow(window);
        return picture;
    }

    /// <summary>
    /// Paints and shows a frame of its own, as Capture does.
    /// </summary>
    public void SavePng(string path)
    {
        var picture = Capture();
        Png.Save(path, picture.Pixels, picture.Width);
    }

    public void Dispose()
    {
        if (isDisposed)
            return;
        isDisposed = true;
        // The context goes before its window, and both before the video subsystem.
        if (context is not null)
            SDL_GL_DestroyContext(context);
        if (window is not null)
            SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static float ReadBatteryLevel()
    {
        // SDL reports −1 when the charge is unknown, and that counts as a full battery; 50 percent
        // gives 0.5.
        var percent = -1;
        SDL_GetPowerInfo(null, &percent);
        return percent < 0 ? 1 : percent / 100f;
    }

    private static void StartVideo()
    {
        // A finger is a finger and a mouse is a mouse; left alone, SDL reports a touch as both.
        SDL_SetHint("SDL_TOUCH_MOUSE_EVENTS", "0");
        SDL_SetHint("SDL_MOUSE_TOUCH_EVENTS", "0");
        // The click that brings the window to the front also reaches the game.
        SDL_SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        SDL_SetAppMetadata(Title, null as string, null as string);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new DesktopException($"There is no display to open a window on ({SDL_GetError()}).");

        // With no display SDL falls back on drivers that show nothing.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            // Starting had succeeded, so it is undone here before the exception leaves the
            // constructor.
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            throw new DesktopException("There is no display to open a window on.");
        }
    }

    private static SDL_Window* Create(int width, int height, bool fullScreen)
    {
        // SDL reads these attributes while creating the window, so they must be set first.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        var flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        // Returns null on failure, which the constructor turns into an exception.
        return SDL_CreateWindow(
            Title,
            width,
            height,
            fullScreen ? flags | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : flags
        );
    }

    /// <summary>
    /// SDL measures from the top in window units, the result from the bottom in pixels. With
    /// density 2, a height of 1440 and an area at y 20 that is 690 high, the lower edge lies at
    /// 1440 − 710 × 2 = 20. Null means that SDL gave no usable area.
    /// </summary>
    private Rect? SafeArea(int height)
    {
        SDL_Rect area;
        if (!SDL_GetWindowSafeArea(window, &area) || area.w <= 0 || area.h <= 0)
            return null;
        var density = SDL_GetWindowPixelDensity(window);
        return new(area.x * density, height - (area.y + area.h) * density, area.w * density, area.h * density);
    }

    private bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(window) & flag) != 0;

    private (int Width, int Height) Paint()
    {
        var (width, height) = PixelSize;
        // The sample count is read for each frame, so a changed setting reaches the painter with
        // the next picture.
        painter.Paint(width, height, Display.Current.SampleCount);
        return (width, height);
    }

    private void Handle(in SDL_Event e, Display display, InputState input)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                // Only passes the request on; the window stays open until it is disposed.
                display.RequestQuit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                display.HasFocus = e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED;
                break;
            // Only a system that suspends its apps sends these; minimising a desktop window is no pause.
            case SDL_EventType.SDL_EVENT_DID_ENTER_BACKGROUND or SDL_EventType.SDL_EVENT_DID_ENTER_FOREGROUND:
                display.ReportPause(e.Type == SDL_EventType.SDL_EVENT_DID_ENTER_BACKGROUND);
                break;
            // Repeats are left out, or holding the key would flip the window back and forth.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when e.key.scancode == SDL_Scancode.SDL_SCANCODE_F11 && !e.key.repeat:
                SDL_SetWindowFullscreen(window, !Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));
                break;
            // A screen that cannot feel pressure reports 0 or 1 throughout.
            case SDL_EventType.SDL_EVENT_FINGER_DOWN when e.tfinger.pressure is > 0 and < 1:
                // One reading in between is proof enough, and later touches don't take it back
                // here.
                input.TouchPressureSupported = true;
                break;
        }
    }
}

/*
 * Lists the cameras SDL finds and reads pictures from them. List starts the camera subsystem when
 * needed; Start opens a device, Read polls it, and Stop closes it and forgets the last picture.
 */
using SDL;
using static SDL.SDL3;

namespace Kestrova.Desktop.Windowing;

/// <summary>One of the machine's cameras.</summary>
sealed unsafe class SdlCamera(SDL_CameraID id) : IDeviceCamera
{
    SDL_Camera* camera;
    Picture? latest;

    public string Name => SDL_GetCameraName(id) ?? "";

    public bool FacesUser => SDL_GetCameraPosition(id) != SDL_CameraPosition.SDL_CAMERA_POSITION_BACK_FACING;

    public static IReadOnlyList<IDeviceCamera> List()
    {
        bool ready = SDL_WasInit(SDL_InitFlags.SDL_INIT_CAMERA) != 0 || SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_CAMERA);
        using SDLArray<SDL_CameraID>? ids = ready ? SDL_GetCameras() : null;
        // The spread builds the whole list here, before ids is disposed on return.
        return ids is null ? [] : [.. Enumerable.Range(0, ids.Count).Select(i => new SdlCamera(ids[i]))];
    }

    public bool Start()
    {
        // Closes a device left open by an earlier Start, whose pointer would otherwise be
        // overwritten.
        Stop();
        var format = new SDL_CameraSpec
        {
            format = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
            width = 1280,
            height = 720,
            framerate_numerator = 30,
            framerate_denominator = 1,
        };
        camera = SDL_OpenCamera(id, &format);
        return camera is not null;
    }

    public void Stop()
    {
        SDL_CloseCamera(camera);
        camera = null;
        latest = null;
    }

    public Picture? Read()
    {
        SDL_Surface* frame = camera is null ? null : SDL_AcquireCameraFrame(camera, null);
        if (frame is not null)
        {
            // A new frame discards the picture returned before, so callers must not keep one
            // across reads. Without a new frame, the same picture is returned again.
            latest?.Discard();
            latest = Picture.FromPixels(new ReadOnlySpan<byte>((void*)frame->pixels, frame->pitch * frame->h), frame->w, frame->h, frame->pitch);
            SDL_ReleaseCameraFrame(camera, frame);
        }

        return latest;
    }
}

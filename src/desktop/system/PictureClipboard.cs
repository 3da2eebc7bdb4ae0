/*
 * Offers a picture with a text caption to the clipboard through SDL, which calls Supply back with
 * the kind wanted. Offer keeps both in static fields, since that call can come long after it has
 * returned.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;
using static SDL.SDL3;

namespace DadidiZudu.Desktop;

/// <summary>The clipboard holds only a promise: the bytes are asked for when somebody pastes.</summary>
static unsafe class PictureClipboard
{
    const string Png = "image/png";

    static readonly string[] Kinds = [Png, "text/plain;charset=utf-8", "UTF8_STRING"];
    static Task<byte[]>? picture;
    static byte[] caption = [], handedOut = [];

    public static bool Offer(Task<byte[]> png, string text)
    {
        (picture, caption) = (png, Encoding.UTF8.GetBytes(text));
        var kinds = Array.ConvertAll(Kinds, Marshal.StringToCoTaskMemUTF8);
        bool offered;
        fixed (nint* first = kinds) offered = SDL_SetClipboardData(&Supply, null, 0, (byte**)first, (nuint)kinds.Length);
        Array.ForEach(kinds, Marshal.FreeCoTaskMem);
        return offered;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static nint Supply(nint _, byte* kind, nuint* size)
    {
        // Blocks the paste until the picture is encoded, if it is not yet done.
        var bytes = Marshal.PtrToStringUTF8((nint)kind) == Png ? picture!.Result : caption;
        // SDL gets a bare pointer, so the bytes go into a pinned array that the collector cannot
        // move, and the static field keeps it alive until the next request.
        handedOut = GC.AllocateUninitializedArray<byte>(bytes.Length, pinned: true);
        bytes.CopyTo(handedOut, 0);
        *size = (nuint)bytes.Length;
        return Marshal.UnsafeAddrOfPinnedArrayElement(handedOut, 0);
    }
}

using System.Runtime.InteropServices;

namespace Duskhold.Desktop;

/// <summary>
/// Hands memory that the renderer has freed back to the system. The C library keeps freed blocks for reuse, and after
/// a few scenes' textures and buffers have come and gone it can hold a hundred megabytes that nothing uses.
/// </summary>
static partial class NativeHeap
{
    static bool canTrim = OperatingSystem.IsLinux();

    /// <summary>
    /// Called between scenes, when much has just been freed and a stall of a few milliseconds goes unseen.
    /// </summary>
    /// <returns>Whether any memory went back.</returns>
    public static bool GiveBack()
    {
        if (!canTrim)
            return false;
        try
        {
            return Trim(0) == 1;
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // Only the GNU C library has it; elsewhere memory stays with the process, as it would anyway.
            canTrim = false;
            Log.Info($"The C library cannot give memory back: {missing.Message}");
            return false;
        }
    }

    /// <param name="pad">How much free memory to keep at the top of the heap.</param>
    /// <returns>1 when memory went back to the system.</returns>
    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);
}

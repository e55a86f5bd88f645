using System.Text;

namespace Tidewake.Desktop;

/// <summary>
/// Asks Mesa's drivers to take the GL calls on a thread of their own, so that the game prepares the rest of a frame
/// while the driver turns the first calls into triangles. A software renderer does all of that on the thread that
/// calls it, so it gains most. Drivers that do not know the option ignore it.
/// </summary>
internal static unsafe class DriverThread
{
    private const string Option = "mesa_glthread";

    // Otherwise Mesa announces the option on every context that it makes.
    private const string Notices = "MESA_DEBUG";

    /// <summary>Before the first context is made, which is when the driver reads its options. A choice of the user's stands.</summary>
    public static void Ask()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable(Option) != null)
            return;
        var setEnvironment = (delegate* unmanaged[Cdecl]<byte*, byte*, int, int>)Libc.Find("setenv");
        if (setEnvironment == null)
            return;
        Set(Option, "true");
        Set(Notices, "silent");

        void Set(string name, string value)
        {
            fixed (
                byte* nameText = Encoding.ASCII.GetBytes(name + "\0"),
                    valueText = Encoding.ASCII.GetBytes(value + "\0")
            )
                setEnvironment(nameText, valueText, 0);
        }
    }
}

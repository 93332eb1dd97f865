using System.Runtime.InteropServices;

namespace Desktop.Window;

/// <summary>Asks the system for the user's language. The runtime cannot say, because it is built without culture data.</summary>
static unsafe partial class UserLanguage
{
    const int LongestName = 85;

    static readonly string[] Variables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>The two-letter code, or English when none is set.</summary>
    public static string Find()
    {
        var name = OperatingSystem.IsWindows() ? WindowsLocale()
            : Variables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(value => !string.IsNullOrEmpty(value));
        return name is [>= 'a' and <= 'z', >= 'a' and <= 'z', ..] ? name[..2] : "en";
    }

    static string WindowsLocale()
    {
        var name = stackalloc char[LongestName];
        return GetUserDefaultLocaleName(name, LongestName) > 0 ? new(name) : "";
    }

    [LibraryImport("kernel32.dll")]
    private static partial int GetUserDefaultLocaleName(char* name, int capacity);
}

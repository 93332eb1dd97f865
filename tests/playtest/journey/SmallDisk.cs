using System.Diagnostics;
using System.IO;

namespace Playtests.Journey;

/// <summary>A disk of a megabyte of memory, mounted for one scenario, that can be filled to the last byte.</summary>
sealed class SmallDisk : IDisposable
{
    const string Size = "1m";

    public string Folder { get; }

    string Filler => Path.Combine(Folder, "filler");

    SmallDisk(string folder) => Folder = folder;

    /// <summary>Needs the right to mount, which the test machines give.</summary>
    public static SmallDisk Mount()
    {
        Require(Environment.IsPrivilegedProcess, "Mounting a small disk needs root");
        var folder = Directory.CreateTempSubdirectory("small-disk-").FullName;
        Run("mount", "-t", "tmpfs", "-o", $"size={Size}", "tmpfs", folder);
        return new(folder);
    }

    /// <summary>Writes one file until no byte more fits.</summary>
    public void FillUp()
    {
        var block = new byte[4096];
        using var filler = File.Create(Filler);
        try
        {
            while (true)
            {
                filler.Write(block);
                filler.Flush();
            }
        }
        catch (IOException)
        {
            // The disk is full: that is the point.
        }
    }

    public void Empty() => File.Delete(Filler);

    public void Dispose()
    {
        Store.Close();
        Run("umount", Folder);
        Directory.Delete(Folder);
    }

    static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        string complaint = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Require(process.ExitCode == 0, $"{program} failed: {complaint}");
    }

    static void Require(bool condition, string why)
    {
        if (!condition)
            throw new InvalidOperationException(why);
    }
}

using System.IO;

namespace Engine.Tests.Storage;

public sealed class StoreTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("store").FullName;

    public void Dispose()
    {
        Store.Close();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void EachKindComesBackAsItWasWritten()
    {
        Store.Open(folder);
        Store.SetString("digits'; --", "007");
        Store.SetInt("count", int.MinValue);
        Store.SetFloat("whole", 2);
        Store.SetInt("gone", 1);
        Store.Flush();
        Store.Delete("gone");

        Store.Open(folder);
        Assert.Equal(("007", int.MinValue, 2f), (Store.GetString("digits'; --"), Store.GetInt("count"), Store.GetFloat("whole")));
        Assert.Equal(5, Store.GetInt("whole", fallback: 5));
        Assert.False(Store.HasKey("gone") || Store.TryTakeProblem(out _));
    }

    [Fact]
    public void DamagedFilesAreEachSetAsideAndToldOnce()
    {
        string[] wrecks = [new('x', 5000), new('y', 5000)];
        foreach (string wreck in wrecks)
        {
            Store.Close();
            File.WriteAllText(Path.Combine(folder, "saves.db"), wreck);
            Store.Open(folder);
            Assert.True(Store.TryTakeProblem(out var problem) && problem == StoreProblem.Damaged);
            Assert.False(Store.TryTakeProblem(out _));
        }

        Assert.Equal(wrecks, Directory.GetFiles(folder, "*.damaged-?").Order().Select(File.ReadAllText));
        Store.SetInt("fresh", 1);
        Store.Open(folder);
        Assert.Equal(1, Store.GetInt("fresh"));
    }
}

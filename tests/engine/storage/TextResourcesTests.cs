/*
 * Checks that TextResources.Load reads a text inside the folder given to App.Start, and returns
 * null for a device, for paths outside that folder and for a file of 5 MiB.
 */
using System.IO;

namespace Engine.Tests.Storage;

public sealed class TextResourcesTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("texts").FullName;

    public TextResourcesTests() => App.Start(folder, seed: 1);

    public void Dispose()
    {
        Store.Close();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void OnlyTextsInTheGamesOwnFoldersAreRead()
    {
        File.WriteAllText(Path.Combine(folder, "settings.json"), "{}");
        File.WriteAllBytes(Path.Combine(folder, "huge.json"), new byte[5 << 20]);

        Assert.Equal("{}", TextResources.Load(Path.Combine(folder, "settings.json")));
        // The last path begins with the folder's own full name, so comparing bare prefixes would
        // take it for a path inside.
        string?[] refused = [.. ((string[])["/dev/zero", "/etc/hostname", "../../../../../../etc/hostname",
            Path.Combine(folder, "huge.json"), Path.Combine(folder + "-twin", "x")]).Select(TextResources.Load)];
        Assert.All(refused, Assert.Null);
    }
}

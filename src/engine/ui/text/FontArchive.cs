/*
 * Finds a font file inside a resource embedded in a DLL and makes a typeface of it. ReadResource
 * locates the resource through the DLL's metadata, and Load searches the index at its front for
 * the file. Nothing is cached here; Font keeps the result in a Lazy.
 */
using System.IO;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using SkiaSharp;

namespace Engine.Ui.Text;

/// <summary>Reads a typeface out of the font package's DLL, which is opened as a file and never loaded as code.</summary>
static class FontArchive
{
    const string ArchiveFile = "Avalonia.Fonts.Inter.dll";
    const string ResourceName = "!AvaloniaResources";

    public static SKTypeface Load(string fileName)
    {
        byte[] resource = ReadResource();
        using var index = new BinaryReader(new MemoryStream(resource));
        // Offsets in the index count from its end, and its own length field comes before it: an
        // index of 200 bytes puts the data at 204.
        int dataStart = sizeof(int) + index.ReadInt32();
        index.BaseStream.Position += sizeof(int); // The format's version.
        for (int left = index.ReadInt32(); left > 0; left--)
        {
            string path = index.ReadString();
            int offset = index.ReadInt32();
            int length = index.ReadInt32();
            if (path.EndsWith(fileName, StringComparison.Ordinal))
                return SKTypeface.FromData(SKData.CreateCopy(resource.AsSpan(dataStart + offset, length)));
        }

        throw new FileNotFoundException($"{ArchiveFile} holds no {fileName}.");
    }

    static byte[] ReadResource()
    {
        using var archive = new PEReader(File.OpenRead(Path.Combine(AppContext.BaseDirectory, "fonts", ArchiveFile)));
        var metadata = archive.GetMetadataReader();
        var entry = metadata.ManifestResources
            .Select(metadata.GetManifestResource)
            .First(resource => metadata.GetString(resource.Name) == ResourceName);
        // The entry's offset is relative to the resources directory, and a four-byte length
        // precedes the content.
        var reader = archive.GetSectionData(archive.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress).GetReader();
        reader.Offset = (int)entry.Offset;
        return reader.ReadBytes(reader.ReadInt32());
    }
}

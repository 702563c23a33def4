using System.Buffers.Binary;

namespace Duzared.Tools;

/// <summary>The program's icon: the icon file of the macOS application, and one large picture to look at.</summary>
public sealed class IconGallery() : Gallery("icon")
{
    private const int HeaderSize = 8;

    // Each entry holds a PNG of one side, under the type by which the system finds the size it needs.
    private static readonly (string Type, int Side)[] Entries =
    [
        ("icp4", 16), ("icp5", 32), ("ic11", 32), ("ic12", 64), ("ic07", 128),
        ("ic13", 256), ("ic08", 256), ("ic14", 512), ("ic09", 512), ("ic10", 1024),
    ];

    public override void Draw(Studio studio)
    {
        File.WriteAllBytes(studio.AddFile("Duzared.png"), ProgramIcon.Png(1024));
        File.WriteAllBytes(studio.AddFile("Duzared.icns"), Container());
    }

    /// <summary>A tag and the length of all that follows it and itself, then each entry in the same form.</summary>
    private static byte[] Container()
    {
        var pictures = Entries.Select(entry => (entry.Type, Png: ProgramIcon.Png(entry.Side))).ToList();
        var bytes = new byte[HeaderSize + pictures.Sum(picture => HeaderSize + picture.Png.Length)];
        var at = Put(bytes, 0, "icns", bytes.Length);
        foreach (var (type, png) in pictures)
        {
            at = Put(bytes, at, type, HeaderSize + png.Length);
            png.CopyTo(bytes, at);
            at += png.Length;
        }

        return bytes;
    }

    private static int Put(byte[] bytes, int at, string tag, int length)
    {
        System.Text.Encoding.ASCII.GetBytes(tag, bytes.AsSpan(at));
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(at + 4), length);
        return at + HeaderSize;
    }
}

/*
 * Encodes a bitmap as a PNG in memory, then writes it over any file already at the path.
 */
using SkiaSharp;

namespace Duzared.Desktop.Rendering;

/// <summary>Writes pictures to files.</summary>
public static class Bitmaps
{
    private const int QuickCompression = 3;

    public static void SavePng(this SKBitmap bitmap, string path)
    {
        // The full path gives even a bare file name a folder to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, QuickCompression))!;
        File.WriteAllBytes(path, png.ToArray());
    }
}

using System.Buffers.Binary;
using Corvale.Desktop.Windowing;
using SkiaSharp;

// Writes the icon of the Mac's application bundle: the window's icon, at every size that the system asks for.
if (args is not [var path])
{
    Console.Error.WriteLine("usage: Corvale.Bundle ICNS-FILE");
    return 2;
}

(string Kind, int Pixels)[] sizes =
[
    ("icp4", 16),
    ("icp5", 32),
    ("ic11", 32),
    ("ic12", 64),
    ("ic07", 128),
    ("ic13", 256),
    ("ic08", 256),
    ("ic14", 512),
    ("ic09", 512),
    ("ic10", 1024),
];
var entries = sizes.Select(size => (size.Kind, Png: Picture(size.Pixels))).ToList();

using var file = File.Create(path);
WriteHeader(file, "icns", 8 + entries.Sum(entry => 8 + entry.Png.Length));
foreach (var (kind, png) in entries)
{
    WriteHeader(file, kind, 8 + png.Length);
    file.Write(png);
}
return 0;

// The system's own icons leave a tenth of the square free on each side, and so does this one.
static byte[] Picture(int pixels)
{
    using var picture = WindowIcon.Draw(pixels, margin: pixels / 10);
    using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
    return png.ToArray();
}

static void WriteHeader(Stream file, string kind, int length)
{
    Span<byte> header = stackalloc byte[8];
    System.Text.Encoding.ASCII.GetBytes(kind, header);
    BinaryPrimitives.WriteInt32BigEndian(header[4..], length);
    file.Write(header);
}

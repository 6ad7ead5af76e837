namespace Corvale.Playtest;

/// <summary>The numbered pictures of one journey, and the size of the window they are taken in.</summary>
public sealed class Album(string folder, string journey, int width, int height)
{
    private int _pictures;

    public (int Width, int Height) Size => (width, height);

    public string NextPath(string caption) =>
        Path.Combine(Directory.CreateDirectory(folder).FullName, $"{journey}-{++_pictures:00}-{caption}.png");
}

using SkiaSharp;
using Vantora.Pictures;

// Redraws the pictures in docs/. Run it from the root of the repository.
using (SKImage sheet = new RosterSheet().Render(RosterSheet.Width, RosterSheet.Height, scale: 1))
{
    Save(sheet, "docs/roster.png");
}

foreach ((string name, SKImage picture) in Screenshots.TakeAll())
{
    Save(picture, $"docs/screens/{name}.png");
    picture.Dispose();
}

static void Save(SKImage picture, string path)
{
    Directory.CreateDirectory(Path.GetDirectoryName(path)!);
    using SKData png = picture.Encode(SKEncodedImageFormat.Png, quality: 100);
    File.WriteAllBytes(path, png.ToArray());
    Console.WriteLine(path);
}

using SkiaSharp;

namespace Vantora.Art.Fighters;

public sealed class Costume
{
    internal Costume(Fighter fighter, string name, SKColor accent) => (Fighter, Name, Accent) = (fighter, name, accent);

    public string Name { get; }

    public Fighter Fighter { get; }

    public SKColor Accent { get; }
}

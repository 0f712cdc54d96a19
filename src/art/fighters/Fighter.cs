using SkiaSharp;

namespace Vantora.Art.Fighters;

public sealed class Fighter
{
    internal Fighter(string name, string epithet, int costumes)
    {
        (Name, Epithet) = (name, epithet);
        Costumes = [.. Enumerable.Range(1, costumes).Select(n => new Costume(this, $"Costume {n}", SKColor.FromHsv(n * 80, 80, 90)))];
    }

    public string Name { get; }

    public string Epithet { get; }

    public IReadOnlyList<Costume> Costumes { get; }
}

using SkiaSharp;

namespace Vantora.Art.Fighters;

/// <summary>One look of one fighter. Nothing of it is built until it is first drawn.</summary>
public sealed class Costume
{
    private readonly Design design;

    internal Costume(Fighter fighter, Design design)
    {
        Fighter = fighter;
        this.design = design;
    }

    public Fighter Fighter { get; }

    public string Name => design.Name;

    /// <summary>The costume's saturated signature colour, for grounds and glows.</summary>
    public SKColor Accent => design.Accent;

    internal Puppet Puppet => field ??= new Puppet(Fighter, design);
}

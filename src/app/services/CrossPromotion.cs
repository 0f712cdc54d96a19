namespace Vantora.App;

/// <summary>The built-in cross-promotion. With no other game to promote, its pop-up presents the dearest fighters.</summary>
public sealed class CrossPromotion(Engine engine) : ICrossPromotion
{
    /// <summary>A screen that asks for the pop-up leaves this place free.</summary>
    public static readonly Rect Place = new(934, 366, 306, 300);

    private readonly OverlaySlot popUp = new(engine);
    private bool isInitialised;

    public void Initialise() => isInitialised = true;

    public void ShowPopUp()
    {
        if (isInitialised)
        {
            popUp.Show(new Template("Cross-promotion", Build));
        }
    }

    private void Build(SceneObject root)
    {
        SceneObject card = root.AddVisual("Card", Place, new PlateVisual(Theme.Panel) { Outline = Theme.Hot, OutlineWidth = 2 });
        card.Attach(new Blocker());
        card.AddText("Promotion", Place.At(26, 14, 200, 28), Theme.Tag);
        card.AddText("Meet the legends", Place.At(24, 50, 270, 36), Theme.Subheading.Sized(34));

        foreach ((int index, int legend) in Wardrobe.Legends.Index())
        {
            var portrait = new Portrait(Wardrobe.FighterOf(legend).Costumes[0]);
            card.AddPicture(portrait, Place.At(12, 100, 282, 116).Column(index, Wardrobe.Legends.Length, gap: -10));
        }

        card.AddText("Three of a kind, waiting for you under Fighters.", Place.At(18, 226, 260, 60), Theme.Caption);
        card.AddCloseButton("Close promotion", popUp.Clear);

        // Other screens have controls in its place.
        Scene asker = engine.Scene;
        card.EachFrame(() =>
        {
            if (engine.Scene != asker)
            {
                popUp.Clear();
            }
        });
    }
}

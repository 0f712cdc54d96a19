/*
 * Builds the opening screen, attaching its start-up components before it adds any pictures or
 * text.
 */
namespace Vantora.App;

internal static class SplashScene
{
    public const string Name = "Splash";

    public static void Build(SceneObject root)
    {
        root.Attach(new limitFramerate());
        root.Attach(new GAPI());
        root.Attach(new LoadingNextScene());

        root.AddBackdrop(Chrome.Poster);
        // The height is the width divided by the logo's aspect, so resizing means changing both
        // 750s.
        root.AddPicture(new Logo(), Layout.Screen.Centred(750, 750 / Logo.Aspect).Offset(0, -30));
        root.Add("Warm-up").Attach(new WarmUpVisual(FighterGrid.Pictures));
        root.AddText(
            TitleScene.Motto, Layout.Screen.Row(476, 36), Theme.Subheading.Centred.In(Theme.Muted) with { Tracking = 3 });
    }
}

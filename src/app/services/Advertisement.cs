using Vantora.Art.Fighters;

namespace Vantora.App;

/// <summary>An advertisement for one costume, in each of the formats.</summary>
internal sealed class Advertisement(Costume costume)
{
    private const string Disclosure = "Advertisement";
    private const string Pitch = "Find it under Fighters";

    // Clear of every button that starts a video, so that a double click can't skip it.
    private static readonly Rect DismissPlace = new(1100, 24, 140, 48);

    private string FighterName => costume.Fighter.Name;

    public Template Banner(BannerType type) => new("Banner", root =>
    {
        Rect bounds = type == BannerType.Smart ? Chrome.BannerPlace : Chrome.BannerPlace.Centred(640, Chrome.BannerPlace.Height);
        SceneObject banner = AddGround(root, bounds);
        Rect content = bounds.Centred(type == BannerType.Smart ? 720 : 600, bounds.Height);
        banner.AddPicture(new Portrait(costume), content.At(0, 0, 96, bounds.Height));
        banner.AddText($"{FighterName} · {costume.Name}", content.At(108, 5, 340, 28), Theme.Subheading.Sized(24));
        banner.AddText(Pitch, content.At(108, 31, 340, 20), Theme.Caption.In(Theme.White));
        banner.AddText(Disclosure, bounds.Inset(type == BannerType.Smart ? Chrome.Margin : 16, 0), Theme.Tag.RightAligned);
    });

    public Template MediumRectangle() => new("Medium rectangle", root =>
    {
        Rect bounds = Chrome.MediumRectanglePlace;
        SceneObject box = AddGround(root, bounds);
        box.AddPicture(new Portrait(costume, ShowsCostume: true), bounds.At(10, 38, 158, 202));
        box.AddText(Disclosure, bounds.At(14, 6, 200, 28), Theme.Tag);
        box.AddText(FighterName, bounds.At(174, 52, 122, 34), Theme.Subheading);
        box.AddText(costume.Name, bounds.At(174, 86, 122, 50), Theme.Tag.In(Theme.Cool));
        box.AddText(Pitch, bounds.At(172, 150, 110, 80), Theme.Caption.In(Theme.White));
    });

    public Template Interstitial(Action close) => Poster("Interstitial", "In the spotlight", Motion.Idle, close);

    public Template AppOpen(Action close) => Poster("App-open advertisement", "Welcome back", Motion.Victory, close);

    /// <param name="ended">Told whether the video ran to its end. It has to remove the video.</param>
    public Template RewardedVideo(Action<bool> ended) => new("Rewarded video", root =>
    {
        AddFullScreen(root, "See the moves", Motion.Routine);
        root.AddButton("Skip", DismissPlace, () => ended(false), icon: Icon.Forward);
        root.AddText("Watch to the end for your reward", new Rect(Chrome.Margin, 648, 600, 28), Theme.Body);

        Clock clock = root.Scene.Engine.Clock;
        double start = clock.RealTime;
        float Progress() => (float)(clock.RealTime - start) / Figure.RoutineSeconds;
        root.AddVisual("Progress", new Rect(Chrome.Margin, 684, 1200, 12), new ProgressVisual(Progress, Theme.Hot));
        root.EachFrame(() =>
        {
            if (Progress() >= 1)
            {
                ended(true);
            }
        });
    });

    private Template Poster(string name, string lead, Motion motion, Action close) => new(name, root =>
    {
        AddFullScreen(root, lead, motion);
        root.AddButton("Close", DismissPlace, close, ButtonStyle.Main, Icon.Close);
    });

    private void AddFullScreen(SceneObject root, string lead, Motion motion)
    {
        root.Attach(new Blocker());
        root.AddBackdrop(Chrome.RightArena);
        root.AddVisual("Figure", Chrome.RightArena.FigurePlace(510), new FigureVisual(costume, motion));

        SceneObject tag = root.AddPlate(new Rect(Chrome.Margin, 30, 160, 34), Theme.White);
        tag.AddText(Disclosure, tag.Bounds, Theme.Tag.Centred.In(Theme.Ink));
        root.AddText(lead, new Rect(84, 208, 440, 36), Theme.Subheading.In(Theme.Cool));
        root.AddText(FighterName, new Rect(78, 250, 440, 92), Theme.Headline.Sized(100));
        SceneObject ribbon = root.AddPlate(new Rect(80, 354, 330, 56), costume.Accent.Mix(Theme.Ground, 0.45f));
        ribbon.AddText(costume.Name, ribbon.Bounds, Theme.Heading.Sized(38).Centred);
        root.AddText(Pitch, new Rect(78, 424, 440, 30), Theme.Body);
    }

    private SceneObject AddGround(SceneObject root, Rect bounds)
    {
        SceneObject ground = root.AddVisual("Ground", bounds, new PlateVisual(Theme.Ink) { IsUpright = true });
        ground.Attach(new Blocker());
        ground.AddVisual("Edge", bounds.Row(bounds.Height - 2, 2), new PlateVisual(costume.Accent) { IsUpright = true });
        return ground;
    }
}

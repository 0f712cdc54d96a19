using SkiaSharp;

namespace Vantora.App;

/// <summary>The texts, pictures and controls that every screen is built from. Each becomes a child of the given object.</summary>
public static class Kit
{
    extension(SceneObject parent)
    {
        public SceneObject AddHidden(string name, Rect? bounds = null)
        {
            SceneObject child = parent.Add(name, bounds);
            child.Hide();
            return child;
        }

        public Label AddText(string text, Rect bounds, TextStyle style, string name = "Text")
        {
            SceneObject child = parent.Add(name, bounds);
            Label label = child.Attach(new Label(text));
            child.Attach(new TextVisual(label, style));
            return label;
        }

        public SceneObject AddVisual(string name, Rect bounds, Visual visual)
        {
            SceneObject child = parent.Add(name, bounds);
            child.Attach(visual);
            return child;
        }

        public SceneObject AddPicture(Picture picture, Rect bounds) =>
            parent.AddVisual("Picture", bounds, new PictureVisual(picture));

        public SceneObject AddIcon(Icon icon, Rect bounds, SKColor? tint = null) =>
            parent.AddPicture(icon.In(tint ?? Theme.White), bounds);

        public SceneObject AddPlate(Rect bounds, SKColor colour) => parent.AddVisual("Plate", bounds, new PlateVisual(colour));

        public void AddOutline(Rect bounds, SKColor colour, float width) =>
            parent.AddVisual("Outline", bounds, new PlateVisual(SKColors.Transparent) { Outline = colour, OutlineWidth = width });

        /// <summary>Takes the place of a button whose job is done.</summary>
        public void AddConfirmation(string text, Rect bounds) =>
            parent.AddPlate(bounds, ButtonStyle.Done.Face).AddText(text, bounds, Theme.Subheading.Centred.In(Theme.Mint));

        /// <summary>An outlined slanted card to put things on.</summary>
        public SceneObject AddPanel(string name, Rect bounds) =>
            parent.AddVisual(name, bounds, new PlateVisual(Theme.Panel) { Outline = Theme.Line });

        /// <summary>A hidden object that, once shown, dims the screen and keeps the pointer from everything beneath.</summary>
        public SceneObject AddModal(string name)
        {
            SceneObject modal = parent.AddHidden(name, Layout.Screen);
            modal.Attach(new Blocker());
            modal.Attach(new PlateVisual(Theme.Veil) { IsUpright = true });
            return modal;
        }

        /// <param name="name">The object's name, where the caption doesn't tell it from others.</param>
        public Button AddButton(
            string caption, Rect bounds, Action clicked, ButtonStyle? style = null, Icon? icon = null, string? name = null)
        {
            SceneObject child = parent.Add(name ?? caption, bounds);
            Button button = child.Attach(new Button { Clicked = clicked });
            child.Attach(
                new ButtonVisual(button, child.Attach(new Label(caption))) { Style = style ?? ButtonStyle.Plain, Icon = icon });
            return button;
        }

        /// <summary>A button that leads to another scene.</summary>
        public Button AddSceneButton(string caption, Rect bounds, string scene, ButtonStyle? style = null, Icon? icon = null)
        {
            var change = new changeScene { sceneName = scene };
            Button button = parent.AddButton(caption, bounds, change.button, style, icon);
            button.Owner.Attach(change);
            return button;
        }

        /// <summary>A small cross in the top right corner of the parent.</summary>
        public void AddCloseButton(string name, Action clicked) =>
            parent.AddButton("", parent.Bounds.At(parent.Bounds.Width - 46, 10, 40, 38), clicked, icon: Icon.Close, name: name);

        public SceneObject AddTile(string name, Rect bounds, Picture picture, Action clicked)
        {
            SceneObject tile = parent.Add(name, bounds);
            tile.Attach(new TileVisual(tile.Attach(new Button { Clicked = clicked }), picture));
            return tile;
        }

        public Toggle AddToggle(string caption, Rect bounds, bool isOn = false)
        {
            SceneObject child = parent.Add(caption, bounds);
            Toggle toggle = child.Attach(new Toggle { IsOn = isOn });
            child.Attach(new ToggleVisual(toggle, caption));
            return toggle;
        }

        public Slider AddSlider(string name, Rect bounds, float value)
        {
            SceneObject child = parent.Add(name, bounds);
            Slider slider = child.Attach(new Slider { Value = value });
            child.Attach(new SliderVisual(slider));
            return slider;
        }

        /// <summary>Keeps something on this object up to date, late in each frame in which the object is active.</summary>
        public void EachFrame(Action update) => parent.Attach(new Updater(update));

        /// <summary>Does something once, after the scene starts of all that comes before it in the tree.</summary>
        public void AtSceneStart(Action start) => parent.Attach(new Starter(start));
    }

    private sealed class Starter(Action start) : Component
    {
        protected override void OnSceneStart() => start();
    }

    private sealed class Updater(Action update) : Component
    {
        protected override void OnLateFrame() => update();
    }
}

/// <summary>Shows a list of effects one at a time.</summary>
public sealed class toggleControlSingle : Component
{
    public SceneObject[] effects = [];

    /// <summary>Filled at scene start. The scene makes it as long as <see cref="effects"/>.</summary>
    public Emitter[] ps = [];
    public Toggle toggleButton = null!;
    public Label toggleText = null!;
    public Button prevButton = null!;
    public Button nextButton = null!;
    private int count;

    public void onOff()
    {
        if (toggleButton.IsOn)
        {
            ShowCurrent();
        }
        else
        {
            HideCurrent();
        }
    }

    /// <summary>
    /// Wraps at the end: with 3 effects, 2 goes to 0, and prev takes 0 back to 2.
    /// </summary>
    public void next() => StepTo(count == effects.Length - 1 ? 0 : count + 1);

    public void prev() => StepTo(count == 0 ? effects.Length - 1 : count - 1);

    protected override void OnSceneStart()
    {
        // Relies on count still being 0, and needs at least one effect.
        NameCurrent();
        for (count = 0; count < effects.Length; count++)
        {
            ps[count] = effects[count].Find<Emitter>()!;
        }

        // The loop borrows count and leaves it at effects.Length, one past the end, so it must be
        // reset before ShowCurrent indexes with it.
        count = 0;
        ShowCurrent();
    }

    private void StepTo(int index)
    {
        // Has to run before count changes, since it hides whichever effect count selects.
        HideCurrent();
        count = index;
        NameCurrent();
        ShowCurrent();
        // Stepping shows the new effect even if the toggle was off, so the toggle is brought into
        // line.
        toggleButton.IsOn = true;
    }

    private void NameCurrent() => toggleText.Text = effects[count].ToString();

    private void ShowCurrent()
    {
        effects[count].Show();
        ps[count].Play();
    }

    private void HideCurrent()
    {
        effects[count].Hide();
        ps[count].Stop();
    }
}

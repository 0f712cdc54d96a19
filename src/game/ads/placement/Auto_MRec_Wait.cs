/// <summary>Replaces the medium rectangle with a fresh one just after scene start.</summary>
public sealed class Auto_MRec_Wait : Component
{
    protected override void OnSceneStart()
    {
        Services.Ads.HideMediumRectangle();
        Run(HideNShowMRec());
    }

    private IEnumerable<Wait> HideNShowMRec()
    {
        yield return Wait.GameSeconds(0.1);
        Services.Ads.ShowMediumRectangle(AdPosition.BottomLeft);
    }
}

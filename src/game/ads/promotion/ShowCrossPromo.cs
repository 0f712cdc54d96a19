/// <summary>Shows the cross-promotion pop-up at scene start and whenever a button asks.</summary>
public sealed class ShowCrossPromo : Component
{
    public void Show_Promo() => Services.CrossPromotion.ShowPopUp();

    protected override void OnSceneStart()
    {
        Services.CrossPromotion.Initialise();
        Show_Promo();
    }
}

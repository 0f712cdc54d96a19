/*
 * Declares the set-up and pop-up calls that components reach through Services.
 */
namespace Vantora.Platform;

public interface ICrossPromotion
{
    void Initialise();

    void ShowPopUp();
}

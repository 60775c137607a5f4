namespace Frolicade;

/// <summary>What the back key and a link into the game ask of the main menu.</summary>
public interface IMainMenu
{
    void GoBack();

    void OpenPaintGame();
}

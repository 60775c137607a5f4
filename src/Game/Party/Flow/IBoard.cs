namespace Frolicade;

/// <summary>What the back key asks of a board.</summary>
public interface IBoard
{
    void ToggleLeaveWindow();
}

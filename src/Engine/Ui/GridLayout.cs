/*
 * Places the shown children afresh on enabling and in each late-frame hook, so showing, hiding or
 * adding one needs no call.
 */
namespace Frolicade.Engine;

/// <summary>While enabled, sets its widget's shown children out in centred rows, from the top left.</summary>
public sealed class GridLayout(int columns, Vector2 cell) : WidgetComponent
{
    public void Arrange()
    {
        int count = 0, place = 0;
        for (int i = 0; i < Node.Children.Count; i++) count += Node.Children[i].Active ? 1 : 0;
        // Rounds up, so a part-filled row counts; zero columns would throw here.
        int rows = (count + columns - 1) / columns;

        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (!Node.Children[i].Active) continue;
            var (row, column) = Math.DivRem(place++, columns);
            int inRow = Math.Min(columns, count - row * columns);
            // Five shown in three columns leave two in the last row, at x -0.5 and 0.5 cells and y
            // -0.5; z becomes 0.
            Node.Children[i].At(cell * V(column - (inRow - 1) / 2f, (rows - 1) / 2f - row));
        }
    }

    protected override void OnEnable() => Arrange();

    protected internal override void OnLateFrame() => Arrange();
}

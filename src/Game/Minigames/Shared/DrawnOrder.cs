namespace Frolicade;

/// <summary>
/// What happens to several players within one physics step, held until the step's end and then let happen in a drawn order.
/// Contacts, presses and delayed calls come in a fixed order, mostly that of the players' ids, which would hand every tie to
/// the same seat.
/// </summary>
public sealed class DrawnOrder
{
    List<Action> waiting = [], settling = [];

    public void Add(Action happening) => waiting.Add(happening);

    /// <summary>
    /// To be called at the end of each step, once its contacts and routines have all had their turn: settled any sooner, what
    /// one of them does would wait for the next step, and lose every tie with what the others did before it.
    /// </summary>
    public void Settle()
    {
        if (waiting.Count == 0) return;

        // What happens now may be followed by more, which waits for the next step.
        (settling, waiting) = (waiting, settling);
        if (settling.Count > 1) EnumUtil.Shuffle(settling);
        foreach (var happening in settling) happening();
        settling.Clear();
    }
}

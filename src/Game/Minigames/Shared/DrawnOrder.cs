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

    /// <summary>Runs for as long as its owner is shown.</summary>
    public IEnumerable<Wait> SettleEveryStep()
    {
        while (true)
        {
            yield return Wait.Step;
            if (waiting.Count == 0) continue;

            // What happens now may be followed by more, which waits for the next step.
            (settling, waiting) = (waiting, settling);
            if (settling.Count > 1) EnumUtil.Shuffle(settling);
            foreach (var happening in settling) happening();
            settling.Clear();
        }
    }
}

/*
 * Builds one person's ready button as a widget tree and wires its click. TutorialController
 * attaches the result to a start point and then sets the TutorialButton's pos, which decides
 * whether the texts are mirrored back. A click changes the face, question and tick, and reports
 * through that component.
 */
using Quorvane;

namespace Frolicade;

/// <summary>A person's corner of the ready screen: their monster, their keys for this game, and the button to press.</summary>
static class ReadyButton
{
    public const float Width = 340, Height = 400;

    static readonly Sprite Tick = new(110, 110, p =>
    {
        // The wider ink stroke goes first, so the green one leaves a rim of (36 - 23) / 2 = 6.5 on
        // each side.
        var tick = p.Line(V(-36, 2), V(-10, 30), V(40, -32));
        p.Stroke(tick, Ink, 36);
        p.Stroke(tick, Green, 23);
    });

    public static Widget characterReadyButton(this MonsterProfile profile)
    {
        var party = FRD_GameManager.Instance;
        // The keys follow joyPos even when the controller places the button in the opposite corner
        // for one against one.
        var (seat, game) = (party.PlayerOf(profile.characterColor).joyPos, MinigameCard.Of(party.nextMinigame));

        var whole = new Widget("ReadyButton").SpringsOpen(0.35f);
        var card = whole.Box("Ready", Width, Height);
        card.Slab(Width, 310, Cream, 44).At(0, -40);
        var avatar = card.Picture(Avatars.Of(profile.characterColor), 130).At(0, 118);
        card.Slab(Width - 44, 88, profile.Colour, 32).At(0, -108);

        var textReady = card.Box("Texts");
        textReady.Sentence(game.ActionCode, 30, Width - 44, 38).At(0, 22);
        KeyHint.Build(textReady, game.Control, seat).Widget.At(0, -22);
        var question = textReady.Heading("ready_question", 48, Width - 90).At(0, -104).Pulses(1.08f);
        KeyHint.Build(textReady, Control.Button, seat).Widget.At(0, -166);
        var tick = textReady.Picture(Tick).At(96, 96).SpringsOpen().Hidden();

        var reporter = card.Add(new TutorialButton(textReady));
        // Further presses only repeat the visuals, as NotifyReady counts the first alone.
        card.Clickable("Ready", () =>
        {
            avatar.Get<Image>().Picture = Avatars.Of(profile.characterColor, Mood.Joy);
            question.Get<SetText>().SetTextCode("ready_done");
            tick.Show();
            reporter.NotifyReady();
        });
        card.Get<Button>().PressedBy = seat.Input;
        return whole;
    }
}

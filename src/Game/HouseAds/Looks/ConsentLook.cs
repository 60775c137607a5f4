/*
 * Builds the consent dialog on the front layer, over the ads and their console, and passes on
 * which button was pressed; neither button closes it here, so the caller must destroy the returned
 * veil, as HouseConsent does after saving the answer.
 */
namespace Frolicade;

static class ConsentLook
{
    /// <summary>Puts the question. Both answers look alike, and no key gives either by accident.</summary>
    public static Node Open(Node parent, Action<bool> answered)
    {
        var (veil, card) = parent.Dialog("Consent form", "consent_title", 1240, 680, Teal);
        card.Picture(Portraits.FullFigure(MonsterColor.Blue, Pose.Wave()), 400).At(-400, 70);
        card.Sentence("consent_question", 46, 740, 130).At(180, 170);
        card.Sentence("consent_detail", 34, 740, 220, Ink.To(Purple, 0.45f)).At(180, -14);
        card.TextButton("Decline", "consent_decline", Blue, () => answered(false), 480).At(-270, -226);
        card.TextButton("Agree", "consent_agree", Blue, () => answered(true), 480).At(270, -226);
        veil.Ordered(HouseAdService.FormOrder).Show();
        return veil;
    }
}

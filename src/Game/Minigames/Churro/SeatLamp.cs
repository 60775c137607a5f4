using ChurroGame;

namespace ChurroGame;

/// <summary>The pad under a seat. It wears its monster's colour, and flares up when a jump would clear the bar.</summary>
sealed class SeatLamp(JoystickPos seat, Visual pad, Node flare) : Component
{
    const float WarningSeconds = 0.55f, Rate = 24;

    static readonly Rgb Unlit = 0x8498FF;

    float alarm;
    bool wasWarning;

    protected override void OnLateFrame()
    {
        var stall = Churro_GameManager.Instance;
        var player = stall.PlayerAt((int)seat);
        bool isWarning = player is { IsStanding: true } && stall.churro.SecondsTo(Roundabout.BearingOf(seat)) < WarningSeconds;
        if (isWarning && !wasWarning && !stall.endGame) ChurroSounds.Swish.Play(0.5f);
        wasWarning = isWarning;

        alarm = Mix(alarm, isWarning ? 1 : 0, Damp(Rate, Time.Delta));
        var colour = player is { playerDead: false } ? player.Data.Profile.Colour.Tint(0.2f + 0.6f * alarm) : Unlit;
        pad.Material = new(colour, Glow: 0.4f + 0.6f * alarm);
        flare.Scaled(Mix(0.6f, 1, alarm)).Active = alarm > 0.05f;
    }
}

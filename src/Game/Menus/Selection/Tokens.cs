/*
 * Makes a monster's token: a locked and an unlocked look, the window with its price, the button
 * that handles the pointer, and the animations that the button triggers by name. The "unlock" clip
 * drives the change itself, since it calls the button's Unlock at the burst.
 */
namespace Frolicade;

/// <summary>The template of a monster's token.</summary>
static class Tokens
{
    const float Reach = 170, IconSize = 132;

    /// <summary>The unlocking waits for the fade to uncover it.</summary>
    const float RattleAt = 0.7f, BurstAt = 1.3f, UnlockSeconds = 1.8f;

    /// <summary>
    /// Ten stars on a circle of radius 130, by turns 16 and 24 in size.
    /// </summary>
    static readonly Sprite Rays = new(300, 300, p =>
    {
        foreach (var (i, at) in Many(10, i => OnCircle(i / 10f) * 130).Index()) p.Icon(Outlines.Star, at.X, at.Y, 16 + i % 2 * 8, Gold);
    });

    public static Widget Create(MonsterUnlockData monster)
    {
        var profile = FRD_GameManager.Instance.characterData[(int)monster.monsterColor];
        var token = new Widget($"{monster.monsterColor} token", Reach, Reach);
        var look = token.Box("Look").At(0, -8);

        var (unlocked, locked) = (look.Box("Unlocked").Hidden(), look.Box("Locked"));
        unlocked.Attach(Icon(profile)).With(new Motion { Rock = V(0, 0, 3) });
        // An icon of its own, because the button tints everything below it when it wakes, and the
        // unlocked icon must keep its colours.
        var shadow = locked.Attach(Icon(profile));
        locked.Picture(MenuArt.Padlock, 54).At(54, 30).Turned(0, 0, -12);
        locked.Price(monster.unlockRequirement, 42).At(0, -58);

        var (window, plate) = LockedWindowAnim.Build(token, monster.unlockRequirement);
        var button = token.Add(new DraggableCharacterButton(monster)
        {
            lockedMode = locked,
            unlockedMode = unlocked,
            lockedSpawnPoint = shadow,
            lockWindow = window.At(0, 70),
            windowUnlockPosition = plate,
        });
        // Made after the button, since the unlocking clip needs it. The button in turn looks up
        // its animator only when it is used.
        var animator = new Animator(Flourishes.SpringIn(look))
            .On("click", Flourishes.Pop(look, 1.25f)).On("unlock", Unlocking(look, button));
        return token.With(animator, new Springy());
    }

    static Widget Icon(MonsterProfile profile)
    {
        var icon = profile.characterDragIcon();
        icon.Size = new(IconSize);
        return icon;
    }

    static Clip Unlocking(Widget look, DraggableCharacterButton button)
    {
        // Hung on the token and not on the look, so the stars neither rattle nor swell with it.
        var stars = button.Widget.Picture(Rays).Hidden();
        // Swings by 12 either way from 0.7 to 1.3 s. At 42 radians a second that makes about four
        // whole swings, so it ends close to upright.
        float Rattle(float time) => time is > RattleAt and < BurstAt ? 12 * Sin((time - RattleAt) * 42) : 0;
        // The look shrinks to 0.85 at 1.25 s, leaps to 1.55 at 1.42 s and settles by 1.8 s. The
        // sound starts 0.35 s ahead of the burst. If the clip is cut off before 1.3 s, the monster
        // is still locked.
        return new Clip("Unlock", UnlockSeconds)
            .Pose(time => look.Turned(0, 0, Rattle(time)))
            .Scale(look, (RattleAt, 1), (BurstAt - 0.05f, 0.85f), (BurstAt + 0.12f, 1.55f), (UnlockSeconds, 1))
            .Event(BurstAt - 0.35f, () => Sfx.Unlock.Play())
            .Event(BurstAt, button.Unlock)
            .Event(BurstAt, () => stars.With(new Animator(Burst(stars))).Show());
    }

    /// <summary>
    /// The stars remove themselves at the end, as a token bursts open just once.
    /// </summary>
    static Clip Burst(Widget stars) => new Clip("Burst", 0.6f)
        .Scale(stars, (0, 0.3f), (0.5f, 1.2f)).Track(alpha => stars.Alpha = alpha, (0.3f, 1), (0.6f, 0)).AtEnd(stars.Destroy);
}

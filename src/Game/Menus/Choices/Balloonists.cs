namespace Frolicade;

/// <summary>The players' monsters, each hanging from a balloon in its own corner of the minigame list.</summary>
sealed class Balloonists : Component
{
    const float Size = 1.3f, Across = 25.3f, Lower = -15, Upper = 3.6f;

    Node? crew;

    protected override void OnEnable()
    {
        crew?.Destroy();
        crew = Node.Child("Balloonists");
        foreach (var player in FRD_GameManager.Instance.players)
        {
            float side = player.joyPos.Corner.X;
            var monster = Monster.Figure(player.monsterColor).At(side * Across, player.joyPos.IsTop ? Upper : Lower);
            monster.Get<MonsterRig>().Balloon.Show();
            crew.Attach(monster.Turned(0, 180 + side * 34).Scaled(Size).With(new Motion { Bob = V(0.15f, 0.3f, 0), Period = 3.5f }));
        }
    }
}

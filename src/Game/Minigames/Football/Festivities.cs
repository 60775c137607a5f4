namespace Football;

/// <summary>All that is only for show: the kits, the whistle, and the noise and glitter of a goal. It starts after the manager.</summary>
sealed class Festivities(FB_GameManager match, Animator camera, Node shout) : Component
{
    /// <summary>Hidden jets of confetti at the posts of a team's goal, in the colours of the team that has scored there.</summary>
    public static Node Fountains(Node stage, Team goal, Team scorers)
    {
        var fountains = stage.Child("Fountains").At(0, 1, Pitch.Field.HalfLength * goal.End).Hidden();
        foreach (int side in BothSides)
        {
            fountains.Child("Jet").At(side * (Pitch.GoalWidth / 2 + 1), 0).With(new Particles(Specks.Paper)
            {
                Burst = 40, Rate = 40, Heading = V(side * 0.4f, 1, goal.IsTop ? -0.7f : 0.2f), Spread = 30, Speed = (12, 26), Drag = 2,
                Gravity = 9, Life = (1.4f, 2), Size = (0.25f, 0.38f), Spin = 600, Colours = [scorers.Colour, Gold, White],
            });
        }
        return fountains;
    }

    public static Node Shout(Node stage)
    {
        var word = stage.Heading("FootballGame_shout", 250, 1300, Gold).At(0, 40).Turned(0, 0, 5).Hidden();
        return word.With(new Animator(
            new Clip("Shout", 1.7f).Scale(word, (0, 0), (0.15f, 1.25f), (0.3f, 1), (1.45f, 1.1f), (1.7f, 0)).AtEnd(word.Hide)));
    }

    protected override void OnEnable()
    {
        Listen(EventManager.Instance.StartGame, () => FootballSounds.Whistle.Play());
        Listen(match.Scored, Celebrate);
    }

    protected override void OnStart()
    {
        foreach (var player in match.playerList) Kit.Mark(Kit.Dress(player.Node, player.Data.monsterColor, player.Team), player.Team);
    }

    void Celebrate(Team scorers)
    {
        Sfx.Cheer.Play();
        camera.SetTrigger("shake");
        shout.Show();
        Effects.Poof().PlayAt(match.ballSpawnPoint.GetBelow<FB_Ball>().Node.Position, scale: 1.5f);
        foreach (var fans in Scene.All<Fans>()) fans.React(scorers);
        if (!match.endGame) return;
        foreach (var player in match.playerList) player.animator.SetTrigger(player.Team == scorers ? "win" : "sad");
    }
}

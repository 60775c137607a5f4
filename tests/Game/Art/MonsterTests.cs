/*
 * Checks the monsters' node tree, their meshes and their animated acts. The two tests over all
 * breeds create their own monsters; the others share one masked monster, set up anew for each test
 * because xUnit builds an instance per test and disposes of it afterwards. Those tests set a
 * trigger, run the app for a known time and then read the state and the body's placement.
 */
namespace Frolicade.Tests;

public sealed class MonsterTests : IDisposable
{
    /// <summary>
    /// Gravity is off, so the monster does not fall while an act is timed.
    /// </summary>
    readonly TestApp app = TestApp.With(root => root.Attach(Monster.Create(MonsterColor.Mask)).Get<Body>().UseGravity = false);

    MonsterRig Rig => app.Root.GetBelow<MonsterRig>();

    public void Dispose() => app.Dispose();

    [Fact]
    public void Every_monster_has_its_parts_where_the_games_look_for_them()
    {
        foreach (var colour in Enum.GetValues<MonsterColor>().Except([MonsterColor.None]))
        {
            var monster = Monster.Create(colour);
            var (rig, body) = (monster.Get<MonsterRig>(), monster.Children[0]);

            Assert.Equal((colour, "Player"), (rig.Breed.Colour, monster.Tag));
            // Children are found by index here, so adding or reordering parts when a monster is
            // built breaks these lines.
            Assert.Equal((rig.Body, rig.Stun), (body, monster.Children[3]));
            Assert.Equal((rig.StepTrail, rig.Despegue), (body.Children[13], body.Children[14]));
            Assert.Equal((monster, body), (monster.Named("baloon3D").Parent, monster.Named("TrailFall").Parent));
            Assert.Equal((rig.Crown, rig.StepTrail), (monster.WithTag("Crown"), monster.WithTag("stepTrail")));
            Assert.DoesNotContain([rig.Crown, rig.Stun, rig.Balloon, rig.TrailFall, monster.Named("Despegue")], part => part.Active);
        }
    }

    [Fact]
    public void Every_monster_builds_into_sound_meshes_at_the_lowest_detail()
    {
        // Hidden parts are included, and a model shared by several monsters is built once.
        var models = Breed.All.SelectMany(breed => DrawList.ModelsOf(Monster.Create(breed.Colour), hiddenToo: true)).Distinct();
        Assert.All(models.Select(model => model.Build(0.5f)), mesh =>
        {
            Assert.NotEmpty(mesh.Indices);
            // A NaN or infinity in any component carries through the lengths into the sum, so one
            // check covers both vectors.
            Assert.DoesNotContain(mesh.Vertices, vertex => !float.IsFinite(vertex.Position.Length() + vertex.Normal.Length()));
        });
    }

    [Theory]
    [InlineData("hit", "idle")]
    [InlineData("good", "idle")]
    [InlineData("fall", "idle")]
    [InlineData("wave", "idle")]
    [InlineData("slide", "slide")]
    [InlineData("cubeFall", "cubeFall")]
    [InlineData("sad", "sad")]
    [InlineData("win", "win")]
    public void An_act_returns_or_holds_and_never_moves_the_colliders(string trigger, string endsIn)
    {
        Rig.Animator.SetFloat("walk", 1);
        Rig.Animator.SetFloat("dir", 1);
        Rig.Animator.SetTrigger(trigger);
        // Long enough to have entered the act, short enough that none has ended yet.
        app.Run(0.2f);
        Assert.Equal(trigger, Rig.Animator.State.Name);
        Assert.Equal(Matrix4x4.Identity, Rig.Body.LocalMatrix);

        // By now a passing act is back in idle, while a held one is still in its own state.
        app.Run(3);
        Assert.Equal(endsIn, Rig.Animator.State.Name);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_jump_lifts_the_body_and_brings_it_down_even_when_cut_short(bool isCutShort)
    {
        Rig.Animator.SetTrigger("jump");
        // Halfway is the top of the jump, 2.5 above the rest position.
        app.Run(MonsterRig.JumpLength / 2);
        Assert.Equal(2.5f, Rig.Body.LocalPosition.Y, 0.01f);

        if (isCutShort) Rig.Animator.SetTrigger("sad");
        // The extra 0.02 seconds step past the landing. The body must be at exactly zero, also
        // when another act took over in mid-air.
        app.Run(MonsterRig.JumpLength / 2 + 0.02f);
        Assert.Equal(Vector3.Zero, Rig.Body.LocalPosition);
    }

    [Fact]
    public void A_falling_monster_hangs_from_its_balloon_while_that_is_shown()
    {
        Rig.Animator.SetTrigger("cubeFall");
        app.Run(0.2f);
        Rig.Balloon.Show();
        app.Run(0.5f);
        Assert.True(Rig.Animator.IsIn("hang"));
        Assert.Equal(0, Vector3.Distance(Rig.Hand.Position, Rig.Balloon.Position), 0.001f);

        Rig.Balloon.Hide();
        // A single frame must be enough to leave the hang once the balloon is gone.
        app.Frame();
        Assert.True(Rig.Animator.IsIn("idle"));
    }
}

/*
 * Plays effects in a test app and measures how long they last, using the seconds that RunUntil
 * returns. A one-shot ends by destroying its node, while a kept effect starts hidden, hides itself
 * after playing and can be shown again.
 */
namespace Frolicade.Tests;

public sealed class EffectTests
{
    [Fact]
    public void A_one_shot_is_destroyed_only_when_its_last_emitter_has_played_out()
    {
        using var app = TestApp.With(_ => { });
        var explosion = Effects.Explosion().PlayAt(V(1, 2, 3));

        Assert.InRange(app.RunUntil(() => explosion.IsDestroyed), 0.9f, 1.5f);
    }

    [Fact]
    public void A_kept_effect_plays_each_time_it_is_shown()
    {
        using var app = TestApp.With(root => root.Attach(Effects.Hearts().Kept()));
        var hearts = app.Root.Named("Hearts");
        Assert.False(hearts.Active);

        for (int showing = 0; showing < 2; showing++)
        {
            hearts.Show();
            // The second round fails if the emitters do not start afresh on Show.
            Assert.InRange(app.RunUntil(() => !hearts.Active), 0.7f, 1.2f);
        }
        Assert.False(hearts.IsDestroyed);
    }
}

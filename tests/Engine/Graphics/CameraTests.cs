/*
 * Checks which virtual camera is shown, how the view blends from one to the next and how a dolly
 * follows its target along a track. Tests change cameras in the scene, run frames and read the
 * result from the app's Cameras, which takes up changes only when a frame runs. Blends are judged
 * frame by frame, since a correct end would not reveal a bad path.
 */
using static Frolicade.Tests.Sandbox;

namespace Frolicade.Tests;

public sealed class CameraTests
{
    [Fact]
    public void The_highest_running_priority_is_shown_and_the_latest_raised_among_equals()
    {
        using var app = Empty();
        VirtualCamera first = Camera(app, 1, priority: 5), second = Camera(app, 2), third = Camera(app, 3, priority: 1);
        Assert.Same(first, Shown());
        // Now equal to the first at 5, the second wins because it was raised later.
        second.Priority = 5;
        Assert.Same(second, Shown());
        second.Node.Hide();
        first.Node.Destroy();
        Assert.Same(third, Shown());

        VirtualCamera? Shown()
        {
            app.Frame();
            return app.App.Cameras.Live;
        }
    }

    [Theory]
    [InlineData(170)]
    [InlineData(-100)]
    public void A_blend_between_two_sides_of_a_thing_circles_it(float yaw)
    {
        using var app = TestApp.With(root => root.Attach(VirtualCamera.Looking(default, 50, pitch: 20)));
        app.Frame();
        Scene.Root.Attach(VirtualCamera.Looking(default, 50, pitch: 20, yaw));
        for (int frame = 0; frame < 61; frame++)
        {
            app.Frame();
            var view = app.App.Cameras.View;
            // Going 50 forward from the view must always reach the origin, so distance and aim
            // both hold throughout; a straight blend would cut through the circle.
            AssertNear(default, view.Position + 50 * view.Forward);
        }
        AssertNear(View.Looking(default, 50, 20, yaw).Position, app.App.Cameras.View.Position);
    }

    [Fact]
    public void An_interrupted_blend_goes_on_from_the_screen_with_a_level_horizon_and_a_new_scene_cuts()
    {
        using var app = TestApp.With(root => root.Attach(VirtualCamera.Looking(default, 10, pitch: 60)));
        app.Frame();
        var opening = app.App.Cameras.View;
        // At distance 10 and pitch 60 the height is 10 * sin 60 = 8.66 and the setback 10 * cos 60
        // = 5.
        AssertNear(V(0, 8.66f, -5), opening.Position);

        Camera(app, 20, priority: 1).Node.Turned(10, 120);
        PlaySmoothly(frames: 30);
        // Thirty frames are half of the blend, and the new camera has height 0, so half the height
        // is left.
        Assert.Equal(8.66f / 2, app.App.Cameras.View.Position.Y, 0.01f);
        // Interrupts the blend halfway and looks straight down, where a level horizon is hardest
        // to keep.
        Camera(app, -20, priority: 2).Node.Turned(90, -100);
        PlaySmoothly(frames: 61);
        AssertNear(V(-20, 0, 0), app.App.Cameras.View.Position);

        Scene.Load("Test");
        app.Run(2 / 60f);
        // Exact equality after two frames shows that nothing is blended from the old scene.
        Assert.Equal(opening, app.App.Cameras.View);

        void PlaySmoothly(int frames)
        {
            for (; frames > 0; frames--)
            {
                var before = app.App.Cameras.View;
                app.Frame();
                var view = app.App.Cameras.View;
                AssertNear(before.Position, view.Position, 1.2f);
                // The absolute value is taken because a quaternion and its negative are the same
                // rotation; 0.999 allows about 5 degrees a frame.
                Assert.True(Abs(Quaternion.Dot(before.Rotation, view.Rotation)) > 0.999f);
                // The view's sideways axis has no vertical part, so there is no roll.
                Assert.Equal(0, Vector3.Transform(Vector3.UnitX, view.Rotation).Y, 0.002f);
            }
        }
    }

    [Fact]
    public void A_dolly_starts_beside_its_target_trails_it_and_flies_by_position_without_one()
    {
        using var app = Empty();
        var pawn = app.Root.Child("Pawn").At(10, 0);
        var dolly = Camera(app, 0);
        (dolly.Track, dolly.Follow, dolly.LookAt, dolly.Damping) = (new(V(0, 5, -5), V(100, 5, -5)), pawn, pawn, 0.5f);
        app.Frame();
        // The first frame puts the dolly at the track's nearest point to the pawn, without damping
        // from the track's start.
        AssertNear(V(10, 5, -5), app.App.Cameras.View.Position);
        AssertNear(Unit(V(0, -1, 1)), Vector3.Transform(Vector3.UnitZ, app.App.Cameras.View.Rotation));

        pawn.At(20, 0);
        app.Run(0.5f);
        // After 0.5 seconds at damping 0.5 the gap of 10 has shrunk to 10 / e, about 3.68, which
        // gives x = 16.32.
        AssertNear(V(20 - 10 / E, 5, -5), app.App.Cameras.View.Position);
        Assert.Equal(0, app.BytesAllocatedInPlay());

        pawn.Destroy();
        // With no target left, the position is a fraction of the track: 0.75 of 100 is 75.
        dolly.TrackPosition = 0.75f;
        app.Frame();
        AssertNear(V(75, 5, -5), app.App.Cameras.View.Position);
    }

    static VirtualCamera Camera(TestApp app, float x, int priority = 0) =>
        app.Root.Child("Camera").At(x, 0).Add(new VirtualCamera { Priority = priority });
}

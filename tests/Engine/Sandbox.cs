namespace Frolicade.Tests;

/// <summary>The few pieces that the engine's tests build their scenes from.</summary>
public static class Sandbox
{
    public static TestApp Empty() => TestApp.With(_ => { });

    public static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but it is {actual}.");

    extension(TestApp app)
    {
        public void Steps(int count) => app.Run(count * Time.Step, fps: 1 / Time.Step);

        public Node Box(Vector3 at, Vector3 size, string tag = "", bool isTrigger = false) =>
            app.Root.Attach(new Node(tag).Tagged(tag).At(at).With(new BoxCollider(size) { IsTrigger = isTrigger }));

        /// <summary>Its top is at height zero.</summary>
        public Node Floor() => app.Box(V(0, -1, 0), V(100, 2, 100), "Floor");

        /// <summary>A body with the three boxes of an arena monster, one of them on a child.</summary>
        public Body Walker(Vector3 at)
        {
            var node = new Node("Walker").Tagged("Player").At(at).With(
                new Body { Frozen = Axes.Rotation },
                new BoxCollider(V(1.95f, 1, 1.34f)) { IsTrigger = true },
                new BoxCollider(V(1.6f, 2.6f, 1.6f)) { Centre = V(0, 1.3f, 0) });
            node.Child("Torso").Add(new BoxCollider(new(2)) { Centre = V(0, 1.5f, 0) });
            return app.Root.Attach(node).Get<Body>();
        }

        /// <summary>What ten seconds of frames allocate, once twenty have let every list reach its size.</summary>
        public long BytesAllocatedInPlay()
        {
            app.Run(20);
            long before = GC.GetAllocatedBytesForCurrentThread();
            app.Run(10);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    extension(Body body)
    {
        /// <summary>Faces the direction and runs along it at 8 units a second, step after step.</summary>
        public Probe Walks(Func<Vector3> direction) => body.Node.Add(new Probe
        {
            Stepped = () =>
            {
                body.Node.Rotation = LookRotation(direction());
                body.Velocity = (body.Node.Forward * 8) with { Y = body.Velocity.Y };
            },
        });

        public bool StandsOnFloor => Physics.RayHitsTag(body.Node.Position, -Vector3.UnitY, 0.8f, "Floor");
    }
}

using Solver = nkast.Aether.Physics2D.Dynamics;

namespace Craterfall.Platform;

// The solver's search for impacts along a body's way ignores joints, and left on it keeps a lying ragdoll apart and twitching.
// So static and kinematic twins opt out of it (IgnoreCCD), and moving ones opt in (IsBullet) only while they are fast.
public sealed partial class PhysicsWorld
{
    const float FastSpeed = 200;

    // Joints stretch in a hard landing unless it is solved in several slices.
    const float JointSpeedPerSlice = 300;
    const int MostSlices = 6;

    Solver.SolverIterations iterations = new()
    {
        VelocityIterations = 12,
        PositionIterations = 6,
        TOIVelocityIterations = 8,
        TOIPositionIterations = 20,
    };

    /// <summary>A limb at rest is about to be as fast as whatever it hangs on.</summary>
    static void MarkFast(Solver.Body twin)
    {
        if (twin.IsBullet)
            return;

        twin.IsBullet = true;
        for (var joint = twin.JointList; joint is not null; joint = joint.Next)
            MarkFast(joint.Other);
    }

    void Solve(float seconds)
    {
        var slices = 1;
        foreach (var body in bodies)
        {
            var speed = body.Simulated ? body.Velocity.Length() : 0;
            if (speed > FastSpeed)
                MarkFast(body.Twin);
            if (body.Twin.JointList is not null)
                slices = Math.Clamp((int)(speed / JointSpeedPerSlice) + 1, slices, MostSlices);
        }

        for (var slice = 0; slice < slices; slice++)
            World.Step(seconds / slices, ref iterations);
        World.ClearForces();
    }
}

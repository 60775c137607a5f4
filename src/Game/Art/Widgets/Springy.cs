/*
 * Pointer handlers record the state, and each late frame moves the scale towards the goal that
 * state gives. Being pressed outranks being hovered.
 */
namespace Frolicade;

/// <summary>Scales its widget with the state of the pointer on it, on a spring. It runs in real time.</summary>
public sealed class Springy : PointerTarget
{
    const float Hovered = 1.06f, Pressed = 0.92f, Stiffness = 700, Damping = 26, LongestStep = 1 / 120f;

    float scale = 1, speed;
    bool isHovered, isPressed;

    protected override void OnPointerDown(Pointer pointer) => (isPressed, scale) = (true, Mix(scale, Pressed, 0.6f));

    protected override void OnPointerUp(Pointer pointer) => isPressed = false;

    protected override void OnHover(bool isOver) => isHovered = isOver;

    protected override void OnDisable()
    {
        (scale, speed, isHovered, isPressed) = (1, 0, false, false);
        Node.Scaled(1);
    }

    protected override void OnLateFrame()
    {
        float goal = isPressed ? Pressed : isHovered ? Hovered : 1;
        if (scale == goal) return;
        // Cuts long frames into steps of at most 1/120 s, because a stiff spring grows unstable on
        // large ones: 1/50 s becomes two full steps and one of 1/300 s.
        for (float left = Time.RealDelta; left > 0; left -= LongestStep)
        {
            speed += ((goal - scale) * Stiffness - speed * Damping) * Min(left, LongestStep);
            scale += speed * Min(left, LongestStep);
        }
        // Landing exactly on the goal lets the equality test above skip a widget at rest.
        if (Abs(scale - goal) + Abs(speed) < 0.002f) (scale, speed) = (goal, 0);
        Node.Scaled(scale);
    }
}

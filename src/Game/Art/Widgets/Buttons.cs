namespace Frolicade;

/// <summary>Buttons that swell under the mouse and sink when pressed. A button's name is how tools and tests find it.</summary>
public static class Buttons
{
    extension(Node parent)
    {
        public Widget TextButton(string name, string textCode, Rgb colour, Action clicked, float width = 380, float height = 112)
        {
            var button = parent.Slab(width, height, colour, 40).Clickable(name, clicked);
            button.Heading(textCode, height * 0.46f, width - 56).At(0, 2);
            return button;
        }

        public Widget IconButton(string name, Vector2[] icon, Rgb colour, Action clicked, float size = 104)
        {
            var button = parent.Slab(size, size * 0.95f, colour, size * 0.31f).Clickable(name, clicked);
            button.Icon(icon, size * 0.66f, Cream).At(0, 2);
            return button;
        }
    }

    extension(Widget widget)
    {
        /// <summary>Makes a button of any widget.</summary>
        public Widget Clickable(string name, Action clicked) => widget.Called(name).With(new Button(clicked), new Springy());

        /// <summary>Lets every seat's act key press a button, and shows a person's key under it.</summary>
        public Widget PressedByAnyone()
        {
            widget.Get<PointerTarget>().PressedBy = App.Current.Input.Seats.Anyone;
            if (FRD_GameManager.Instance.players.Find(player => !player.isAI) is { } person)
                KeyHint.Build(widget, Control.Button, person.joyPos).Widget.Anchored(Anchors.Bottom, 0, -22);
            return widget;
        }
    }
}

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
        for (float left = Time.RealDelta; left > 0; left -= LongestStep)
        {
            speed += ((goal - scale) * Stiffness - speed * Damping) * Min(left, LongestStep);
            scale += speed * Min(left, LongestStep);
        }
        if (Abs(scale - goal) + Abs(speed) < 0.002f) (scale, speed) = (goal, 0);
        Node.Scaled(scale);
    }
}

namespace Frolicade;

/// <summary>One colour of the palette. Its place among its siblings says which.</summary>
public sealed class BotonColorScript(Animator anim) : PointerTarget
{
    /// <summary>Whether it is the chosen one. The button that the scene gives this to chooses itself as it starts.</summary>
    public bool status;

    public void Click()
    {
        foreach (var button in Node.Parent!.Children) button.Get<BotonColorScript>().Deselect();
        status = true;
        anim.SetBool(Toolbox.Selected, true);
        PaintMiniGameScript.Instance.ChangeColor(Node.SiblingIndex);
    }

    public void Deselect()
    {
        status = false;
        anim.SetBool(Toolbox.Selected, false);
    }

    protected override void OnStart()
    {
        if (status) Click();
    }

    protected override void OnClick(Pointer pointer) => Click();
}

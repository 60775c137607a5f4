namespace Frolicade.Engine;

/// <summary>Names models that its scene will show later, so that they are built with the scene and not in mid-play.</summary>
public sealed class Understudies(params IEnumerable<Model> models) : Component
{
    public IEnumerable<Model> Models { get; } = models;

    /// <summary>The models of templates, which are only made when somebody asks.</summary>
    public static Understudies Of(params IEnumerable<Func<Node>> templates) =>
        new(templates.SelectMany(template => DrawList.ModelsOf(template(), hiddenToo: true)));
}

namespace Brenmoor.Platform.Scenes;

/// <summary>
/// A template is a node tree that remembers the code that built it. A copy is made by running that code again,
/// so it starts as the template did and all its inner references point into the copy.
/// </summary>
public static class Template
{
    public static Node Of(Func<Node> build)
    {
        var node = build();
        node.Recipe = build;
        return node;
    }

    /// <summary>A template known by the <typeparamref name="T"/> on its top node.</summary>
    public static T Of<T>(Func<Node> build)
        where T : Component => Of(build).Get<T>();

    /// <summary>A copy that is in no scene yet, for a caller that has more to set before its hooks run.</summary>
    public static Node Copy(this Node template) =>
        Of(template.Recipe ?? throw new InvalidOperationException($"\"{template.Name}\" was not built as a template."));

    public static T Copy<T>(this T template)
        where T : Component => template.Node.Copy().Get<T>();

    /// <summary>A copy under <paramref name="parent"/>, or at the top of the active scene.</summary>
    public static Node Instantiate(this Node template, Node? parent = null)
    {
        var copy = template.Copy();
        copy.SetParent(parent);
        return copy;
    }

    public static T Instantiate<T>(this T template, Node? parent = null)
        where T : Component => template.Node.Instantiate(parent).Get<T>();
}

namespace Varnorix.Engine.Scene;

/// <summary>
/// Marks a static, parameterless method returning a <see cref="Node"/> as the builder of the template at
/// <see cref="Path"/>, for example [Template("Popup/SPAN_MSG")].
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true, Inherited = false)]
public sealed class TemplateAttribute : Attribute
{
    public TemplateAttribute(string path) => Path = path;

    public string Path { get; }
}

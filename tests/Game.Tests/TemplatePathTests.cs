using System.Reflection;
using Varnorix.Engine.Headless;
using Varnorix.Engine.Scene;

namespace Varnorix.Game.Tests;

/// <summary>
/// Builds every template of the game's resource catalogue and walks every child path that its readers
/// declare, so a reordered template fails here with the path and what should be there.
/// </summary>
public sealed class TemplatePathTests : IDisposable
{
    private readonly StoreTestEnv _env = new();
    private readonly HeadlessHost _host;

    public TemplatePathTests()
    {
        LangData.SozlukDoldur();
        _host = new HeadlessHost(new EngineRuntime(_env.Log), 1f / 60f);
        _host.Runtime.Resources.Discover(typeof(Yonetici).Assembly);
    }

    public void Dispose()
    {
        _host.Dispose();
        _env.Dispose();
    }

    private ResourceCatalogue Catalogue => _host.Runtime.Resources;

    /// <summary>Every declared path of the game: its class, field, template and path.</summary>
    public static IEnumerable<(string Owner, string Template, ChildPath Path)> DeclaredPaths(Assembly assembly) =>
        from type in assembly.GetTypes()
        from attribute in type.GetCustomAttributes<ChildPathsAttribute>()
        from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        where typeof(ChildPath).IsAssignableFrom(field.FieldType)
        select (type.Name + "." + field.Name, attribute.Template, (ChildPath)field.GetValue(null)!);

    /// <summary>What is wrong with one path below a built tree, one line per slot combination that fails.</summary>
    public static IEnumerable<string> Walk(Node root, ChildPath path)
    {
        foreach (int[] slots in AllSlots(path))
        {
            string? fault = null;
            try
            {
                Node node = path.From(root, slots);
                if (path.Expected is Type expected && !node.Components.Any(expected.IsInstanceOfType))
                    fault = path.Text(slots) + " (\"" + node.Name + "\") has no " + expected.Name;
            }
            catch (TemplatePathException e)
            {
                fault = e.Message + (path.Expected is Type t ? "; expected a " + t.Name : "");
            }
            if (fault != null) yield return fault;
        }
    }

    private static IEnumerable<int[]> AllSlots(ChildPath path)
    {
        IEnumerable<int[]> all = [[]];
        foreach (ChildStep step in path.Steps.Where(s => s.IsSlot))
        {
            var before = all;
            all = before.SelectMany(prefix => Enumerable.Range(0, step.Count).Select(n => (int[])[.. prefix, n]));
        }
        return all;
    }

    [Fact]
    public void Every_template_builds_and_every_declared_path_reaches_its_component()
    {
        var faults = new List<string>();
        var built = new Dictionary<string, Node>(StringComparer.Ordinal);
        foreach (string template in Catalogue.TemplatePaths.Order(StringComparer.Ordinal))
        {
            try
            {
                if (Catalogue.Build(template) is Node root) built[template] = root;
                else faults.Add(template + ": builds nothing");
            }
            catch (Exception e)
            {
                faults.Add(template + ": throws " + e.GetType().Name + ": " + e.Message);
            }
        }

        var declared = DeclaredPaths(typeof(Yonetici).Assembly).ToList();
        foreach (var (owner, template, path) in declared)
        {
            if (!built.TryGetValue(template, out Node? root))
            {
                if (!Catalogue.HasTemplate(template)) faults.Add(owner + ": no template \"" + template + "\"");
                continue;
            }
            faults.AddRange(Walk(root, path).Select(f => template + " " + owner + " " + f));
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
        Assert.NotEmpty(declared);
    }

    /// <summary>
    /// A class of child positions or paths (a …Yolu, …Yollari or …Yeri class, or any class that declares a
    /// ChildPath) that lacks [ChildPaths] is walked by nothing: its positions could drift from the template unseen.
    /// </summary>
    /// <summary>Builders whose paths sit inside many templates (a scroll page's text), walked through those templates' own paths.</summary>
    private static readonly string[] SharedBuilders = ["Varnorix.Game.Interface.Sablon"];

    [Fact]
    public void Every_class_of_child_positions_is_marked_for_the_walker()
    {
        const BindingFlags declared = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        string[] pathNames = ["Yolu", "Yollari", "Yeri"];
        var unmarked = new SortedSet<string>(StringComparer.Ordinal);
        foreach (Type type in typeof(Yonetici).Assembly.GetTypes().Where(t => !t.Name.StartsWith('<')))
        {
            FieldInfo[] fields = type.GetFields(declared);
            bool declaresPaths = fields.Any(f => typeof(ChildPath).IsAssignableFrom(f.FieldType));
            bool pathClass = pathNames.Any(n => type.Name.EndsWith(n, StringComparison.Ordinal)
                || type.DeclaringType?.Name.EndsWith(n, StringComparison.Ordinal) == true);
            bool declaresPositions = pathClass && fields.Any(f => f.IsLiteral && f.FieldType == typeof(int));
            // Positions nested in a marked class are walked through the paths that class builds from them.
            bool usedByMarked = !declaresPaths && type.DeclaringType?.IsDefined(typeof(ChildPathsAttribute)) == true;
            if ((declaresPaths || declaresPositions) && !usedByMarked && !type.IsDefined(typeof(ChildPathsAttribute))
                && !SharedBuilders.Contains(type.FullName))
                unmarked.Add(type.FullName!);
        }
        Assert.True(unmarked.Count == 0, "no [ChildPaths], so no test walks them:\n" + string.Join("\n", unmarked));
    }

    [Fact]
    public void A_path_that_the_template_lacks_is_reported_with_the_path_and_the_component()
    {
        var root = new Node("kutu");
        root.AddChild(new Node("baslik"));
        root.AddChild(new Node("satirlar")).AddChild(new Node("satir"));

        Assert.Equal(["1/0 (\"satir\") has no RichText"], Walk(root, new ChildPath<Engine.UI.RichText>(1, 0)));
        Assert.Equal(["1/0 (\"satir\") has no Button", "1/1 below \"kutu\": \"satirlar\" has 1 children, not 2; expected a Button"],
            Walk(root, new ChildPath<Engine.UI.Button>(1, ChildStep.Each(2))));
        Assert.Empty(Walk(root, new ChildPath(ChildStep.Each(2))));
    }
}

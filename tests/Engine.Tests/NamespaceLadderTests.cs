using System.Reflection;
using System.Reflection.Emit;

namespace Varnorix.Engine.Tests;

/// <summary>
/// The engine's namespaces form a ladder: a type may use its own namespace and the rungs below it, never one
/// beside or above. The test reads every type of the engine assembly, its signatures and its method bodies.
/// </summary>
public sealed class NamespaceLadderTests
{
    /// <summary>The rung of each namespace; the root namespace holds colours and alignments for everyone.</summary>
    private static readonly Dictionary<string, int> Rungs = new(StringComparer.Ordinal)
    {
        [""] = 0,
        ["Platform"] = 0,
        ["Motion"] = 1,
        ["Scene"] = 2,
        ["World"] = 3,
        ["Text"] = 3,
        ["UI"] = 4,
        ["Headless"] = 5,
    };

    private static readonly Assembly Engine = typeof(Color).Assembly;

    private static string Area(Type type)
    {
        string ns = type.Namespace ?? "";
        const string prefix = "Varnorix.Engine";
        if (!ns.StartsWith(prefix, StringComparison.Ordinal)) return "?";
        string rest = ns.Length > prefix.Length ? ns[(prefix.Length + 1)..] : "";
        int dot = rest.IndexOf('.');
        return dot < 0 ? rest : rest[..dot];
    }

    /// <summary>Every engine type the type names in its signatures and its method bodies.</summary>
    public static IEnumerable<Type> Uses(Type type)
    {
        const BindingFlags all = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;
        var found = new HashSet<Type>();
        void Add(Type? t)
        {
            if (t == null) return;
            if (t.HasElementType) { Add(t.GetElementType()); return; }
            if (t.IsGenericType && !t.IsGenericTypeDefinition)
            {
                foreach (Type a in t.GetGenericArguments()) Add(a);
                Add(t.GetGenericTypeDefinition());
                return;
            }
            if (t.IsGenericParameter) return;
            if (t.Assembly == Engine && found.Add(t)) { }
        }

        Add(type.BaseType);
        foreach (Type i in type.GetInterfaces()) Add(i);
        foreach (FieldInfo f in type.GetFields(all)) Add(f.FieldType);
        foreach (PropertyInfo p in type.GetProperties(all)) Add(p.PropertyType);
        foreach (EventInfo e in type.GetEvents(all)) Add(e.EventHandlerType);
        foreach (MethodBase m in type.GetMethods(all).Cast<MethodBase>().Concat(type.GetConstructors(all)))
        {
            if (m is MethodInfo mi) Add(mi.ReturnType);
            foreach (ParameterInfo p in m.GetParameters()) Add(p.ParameterType);
            foreach (Type t in BodyTypes(m)) Add(t);
        }
        return found;
    }

    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!)
        .ToDictionary(o => o.Value);

    // The types that the method body's instructions name: through the types, fields and methods they use.
    private static IEnumerable<Type> BodyTypes(MethodBase method)
    {
        byte[]? il = method.GetMethodBody()?.GetILAsByteArray();
        if (il == null) yield break;
        Module module = method.Module;
        Type[]? typeArgs = method.DeclaringType is { IsGenericType: true } d ? d.GetGenericArguments() : null;
        Type[]? methodArgs = method.IsGenericMethod ? method.GetGenericArguments() : null;
        int at = 0;
        while (at < il.Length)
        {
            short value = il[at] == 0xFE ? (short)(0xFE00 | il[at + 1]) : il[at];
            at += il[at] == 0xFE ? 2 : 1;
            OpCode op = OpCodesByValue[value];
            switch (op.OperandType)
            {
                case OperandType.InlineNone: break;
                case OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar: at += 1; break;
                case OperandType.InlineVar: at += 2; break;
                case OperandType.InlineI8 or OperandType.InlineR: at += 8; break;
                case OperandType.InlineSwitch: at += 4 + 4 * BitConverter.ToInt32(il, at); break;
                case OperandType.InlineType or OperandType.InlineTok or OperandType.InlineMethod or OperandType.InlineField:
                {
                    int token = BitConverter.ToInt32(il, at);
                    at += 4;
                    MemberInfo? member = null;
                    try { member = module.ResolveMember(token, typeArgs, methodArgs); }
                    catch (ArgumentException) { }
                    switch (member)
                    {
                        case Type t: yield return t; break;
                        case FieldInfo f: yield return f.DeclaringType!; yield return f.FieldType; break;
                        case MethodBase m:
                            yield return m.DeclaringType!;
                            if (m is MethodInfo mi) yield return mi.ReturnType;
                            foreach (ParameterInfo p in m.GetParameters()) yield return p.ParameterType;
                            break;
                    }
                    break;
                }
                default: at += 4; break;
            }
        }
    }

    [Fact]
    public void No_engine_type_uses_a_namespace_beside_or_above_its_own()
    {
        var faults = new SortedSet<string>(StringComparer.Ordinal);
        foreach (Type type in Engine.GetTypes().Where(t => !Generated(t)))
        {
            string from = Area(type);
            if (!Rungs.TryGetValue(from, out int rung))
            {
                faults.Add(type.FullName + ": namespace outside the ladder");
                continue;
            }
            foreach (Type used in Uses(type).Where(t => !Generated(t)))
            {
                string to = Area(used);
                if (to == from || to == "") continue;
                if (!Rungs.TryGetValue(to, out int usedRung) || usedRung >= rung)
                    faults.Add($"{Outer(type).FullName} ({from}) uses {Outer(used).FullName} ({to})");
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void The_reader_sees_uses_in_signatures_and_in_bodies()
    {
        Assert.Contains(typeof(Varnorix.Engine.Scene.Node), Uses(typeof(Varnorix.Engine.UI.Button)));
        Assert.Contains(typeof(Color), Uses(typeof(Varnorix.Engine.Platform.RgbaImage)));
    }

    // The compiler's own helper types (constant arrays and the like) sit outside every namespace.
    private static bool Generated(Type type) => Outer(type).Name.StartsWith('<');

    private static Type Outer(Type type)
    {
        while (type.DeclaringType != null) type = type.DeclaringType;
        return type;
    }
}

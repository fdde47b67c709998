/*
 * Walks a type by reflection and collects the types of one assembly that it depends on. Of passes
 * what it finds in the base type, interfaces and member signatures to a local Add, which unwraps
 * arrays and generics and drops types of other assemblies. For method bodies it draws on
 * BodyTypes, which steps through the raw IL and resolves metadata tokens into members. That walk
 * stays in step only while the operand length of every opcode is counted exactly.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Varnorix.Testing;

/// <summary>Reads which types a type uses: its signatures and the instructions of its method bodies.</summary>
public static class TypeUses
{
    /// <summary>Every type of <paramref name="within"/> that the type names in its signatures and its method bodies.</summary>
    public static IEnumerable<Type> Of(Type type, Assembly within)
    {
        const BindingFlags all = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;
        var found = new HashSet<Type>();
        void Add(Type? t)
        {
            if (t == null) return;
            // An array, by-ref or pointer type counts as its element: Foo[][] recurses twice and
            // ends at Foo.
            if (t.HasElementType) { Add(t.GetElementType()); return; }
            if (t.IsGenericType && !t.IsGenericTypeDefinition)
            {
                // A list of Foo gives both Foo and the open list type, and each is tested against
                // the assembly by itself.
                foreach (Type a in t.GetGenericArguments()) Add(a);
                Add(t.GetGenericTypeDefinition());
                return;
            }
            // A type parameter reports the assembly of its declarer, so without this T itself
            // would be collected.
            if (t.IsGenericParameter) return;
            if (t.Assembly == within) found.Add(t);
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
        // Tokens inside generic code may refer to type parameters, which resolve only with these
        // arguments.
        Type[]? typeArgs = method.DeclaringType is { IsGenericType: true } d ? d.GetGenericArguments() : null;
        Type[]? methodArgs = method.IsGenericMethod ? method.GetGenericArguments() : null;
        int at = 0;
        while (at < il.Length)
        {
            // 0xFE starts a two-byte opcode: FE 01 becomes the short 0xFE01, or -511, the form in
            // which OpCode.Value holds it.
            short value = il[at] == 0xFE ? (short)(0xFE00 | il[at + 1]) : il[at];
            at += il[at] == 0xFE ? 2 : 1;
            OpCode op = OpCodesByValue[value];
            switch (op.OperandType)
            {
                case OperandType.InlineNone: break;
                case OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar: at += 1; break;
                case OperandType.InlineVar: at += 2; break;
                case OperandType.InlineI8 or OperandType.InlineR: at += 8; break;
                // A switch holds a count and then that many 4-byte targets, so 3 targets take 16
                // bytes.
                case OperandType.InlineSwitch: at += 4 + 4 * BitConverter.ToInt32(il, at); break;
                case OperandType.InlineType or OperandType.InlineTok or OperandType.InlineMethod or OperandType.InlineField:
                    {
                        int token = BitConverter.ToInt32(il, at);
                        at += 4;
                        MemberInfo? member = null;
                        // A token that does not resolve yields nothing; the position has already
                        // moved past it, so the walk goes on.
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
                // The operand kinds left over are 4 bytes long, such as long branches, int
                // constants and string tokens.
                default: at += 4; break;
            }
        }
    }
}

using System.Collections;
using System.Reflection;

namespace DessertCounter.Playtest;

/// <summary>A model, template or texture that Content keeps in a static member, alone or in a collection.</summary>
sealed record Exhibit(string Name, object Value)
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Those whose "Class.Member" contains one of the comma-separated words, in any case.</summary>
    public static IEnumerable<Exhibit> Matching(string filter) =>
        from type in Assembly.Load("DessertCounter.Content").GetTypes()
        where !type.ContainsGenericParameters && !type.Name.Contains('<')
        from member in type.GetMembers(Statics)
        let name = $"{type.Name}.{member.Name}"
        where !name.Contains('<') && filter.Split(',').Any(word => name.Contains(word, StringComparison.OrdinalIgnoreCase))
        from exhibit in Unpack(name, Read(member))
        select exhibit;

    /// <summary>The model or template as a tree outside any world.</summary>
    public SceneObject Build() =>
        Value is Model model ? new SceneObject(Name).With(new MeshRenderer(model)) : ((Template)Value).Build();

    static object? Read(MemberInfo member) => member switch
    {
        FieldInfo field when MayHoldArt(field.FieldType) => field.GetValue(null),
        PropertyInfo property when MayHoldArt(property.PropertyType) => property.GetValue(null),
        _ => null,
    };

    static bool MayHoldArt(Type type) =>
        type == typeof(Model) || type == typeof(Template) || type.IsAssignableTo(typeof(Texture))
        || (type.IsArray && MayHoldArt(type.GetElementType()!)) || type.GenericTypeArguments.Any(MayHoldArt);

    static IEnumerable<Exhibit> Unpack(string name, object? value) => value switch
    {
        Model or Template or Texture => [new Exhibit(name, value)],
        IDictionary table => table.Keys.Cast<object>().SelectMany(key => Unpack($"{name}[{key}]", table[key])),
        IEnumerable list => list.Cast<object>().SelectMany((item, index) => Unpack($"{name}[{index}]", item)),
        _ => [],
    };
}

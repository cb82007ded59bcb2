using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Brenmoor.Game.Tests;

public class RunStateTests
{
    /// <summary>A static that can change would leak from one run into the next. Such a value belongs in a <see cref="PerRun{T}"/>.</summary>
    [Fact]
    public void The_game_has_no_mutable_static_field()
    {
        var mutable = typeof(BrenmoorGame).Assembly.GetTypes()
            .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.Name.StartsWith('<'))
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(field => !field.IsLiteral && (!field.IsInitOnly || CanBeChangedInside(field.FieldType)))
            .Select(field => $"{field.DeclaringType!.Name}.{field.Name}");

        Assert.Empty(mutable);
    }

    private static bool CanBeChangedInside(Type type) =>
        type.IsAssignableTo(typeof(SceneObject)) || (type.IsAssignableTo(typeof(IEnumerable)) && !type.IsInterface && type != typeof(string));
}

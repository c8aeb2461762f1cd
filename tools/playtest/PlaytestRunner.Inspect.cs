/*
 * Lets a script look into the running game and act on it by name, through reflection, non-public
 * members included. Both commands start in Resolve, which finds the type and, for an instance
 * member of a component, a live object to use. Read then follows the rest of the path one member
 * at a time, while Call turns the text arguments into the parameter types, invokes the method and
 * runs a frame. Format writes the results, and names or arguments that do not fit end the step
 * with a StepFailedException.
 */
using System.Globalization;
using System.Reflection;
using Rampline.Engine.Scenes;
using Rampline.Playtest.Script;

namespace Rampline.Playtest;

public sealed partial class PlaytestRunner
{
    /// <summary>
    /// Member names match in any case, while Resolve compares type names exactly. Without
    /// FlattenHierarchy, static members inherited from a base class are not found through the
    /// derived type.
    /// </summary>
    private const BindingFlags Members =
        BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Static
        | BindingFlags.Instance
        | BindingFlags.IgnoreCase;

    /// <summary>read Type.a.b: a static member of the type, or a member of its first live component.</summary>
    private void Read(ScriptLine line)
    {
        var path = line.Arg(0, "Type.member").Split('.');
        // A bare type name passes null as the member, so what gets printed is the live component
        // itself, or "null" when there is none.
        var (type, target) = Resolve(path[0], path.Length > 1 ? path[1] : null);
        object? value = target;
        var current = type;
        foreach (var name in path.Skip(1))
        {
            // Each name is looked up on the runtime type of the value before it, so for T.a.b the
            // member b may belong to a class derived from a's declared type. If a is null, the
            // search goes on in object and the step fails there.
            value = MemberValue(current, value, name);
            current = value?.GetType() ?? typeof(object);
        }
        Output.WriteLine(Format(value));
    }

    /// <summary>call Type.method ARGS: a static method, or a method of the first live component of the type.</summary>
    private void Call(ScriptLine line)
    {
        var parts = line.Arg(0, "Type.method").Split('.', 2);
        if (parts.Length < 2)
            throw new StepFailedException("call needs Type.method");
        var (type, target) = Resolve(parts[0], parts[1]);
        var args = line.Args.Skip(1).ToArray();
        // Overloads are told apart by name and argument count only, and the first match is taken
        // whatever its parameter types. Optional parameters count too, so the script must write
        // them out.
        var method =
            type.GetMethods(Members)
                .FirstOrDefault(m =>
                    m.Name.Equals(parts[1], StringComparison.OrdinalIgnoreCase)
                    && m.GetParameters().Length == args.Length
                )
            ?? throw new StepFailedException($"{type.Name} has no method {parts[1]} taking {args.Length} arguments");
        if (!method.IsStatic && target is null)
            throw new StepFailedException($"no live {type.Name} to call {method.Name} on");
        var values = method.GetParameters().Select((p, i) => Convert(args[i], p.ParameterType)).ToArray();
        object? result;
        try
        {
            result = method.Invoke(method.IsStatic ? null : target, values);
        }
        catch (TargetInvocationException e)
        {
            // Invoke wraps whatever the method throws, so the inner exception is the one worth
            // reporting.
            throw new StepFailedException(
                $"{type.Name}.{method.Name} threw {e.InnerException?.GetType().Name}: {e.InnerException?.Message}"
            );
        }
        if (method.ReturnType != typeof(void))
            Output.WriteLine(Format(result));
        // The result is printed before this frame runs, so it shows the state at the call; the
        // frame then lets the game act on it.
        Step();
    }

    /// <summary>Finds the type by its name, and the live component to use when the member is not static.</summary>
    private static (Type Type, object? Target) Resolve(string typeName, string? member)
    {
        // Only assemblies already loaded whose names start with Rampline are searched. Namespaces
        // are ignored, so of two types with the same name the first found is used.
        var type =
            AppDomain
                .CurrentDomain.GetAssemblies()
                .Where(a => a.GetName().Name?.StartsWith("Rampline", StringComparison.Ordinal) == true)
                .SelectMany(SafeTypes)
                .FirstOrDefault(t => t.Name == typeName)
            ?? throw new StepFailedException($"there is no type '{typeName}'");
        // One static member of that name is enough to count as static. A property is judged by its
        // getter.
        var isStatic =
            member is not null
            && type.GetMember(member, Members)
                .Any(m =>
                    m switch
                    {
                        FieldInfo f => f.IsStatic,
                        PropertyInfo p => p.GetMethod?.IsStatic == true,
                        MethodInfo mi => mi.IsStatic,
                        _ => false,
                    }
                );
        // A type that is not a component has no instance to look up here, so only its static
        // members can be reached.
        if (isStatic || !typeof(Component).IsAssignableFrom(type))
            return (type, null);
        // IsInstanceOfType also accepts derived components, so naming a base class finds the first
        // live object of any subclass. The result is null when none is live, which the callers
        // must handle.
        var live = Runtime.FindAll<Component>().FirstOrDefault(type.IsInstanceOfType);
        return (type, live);
    }

    /// <summary>
    /// GetTypes throws if even one type cannot be loaded. The exception still carries the others,
    /// with null in the gaps, and OfType drops those nulls.
    /// </summary>
    private static IEnumerable<Type> SafeTypes(Assembly a)
    {
        try
        {
            return a.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            return e.Types.OfType<Type>();
        }
    }

    /// <summary>
    /// The order of the arms matters: the first two take members that can be read, static or with a
    /// target, and null means no such field or property. What reaches the last arm is an instance
    /// member without an object to read it from.
    /// </summary>
    private static object? MemberValue(Type type, object? target, string name)
    {
        var member = type.GetMember(name, Members).FirstOrDefault(m => m is FieldInfo or PropertyInfo);
        return member switch
        {
            FieldInfo f when f.IsStatic || target is not null => f.GetValue(f.IsStatic ? null : target),
            PropertyInfo p when p.GetMethod?.IsStatic == true || target is not null => p.GetValue(
                p.GetMethod!.IsStatic ? null : target
            ),
            null => throw new StepFailedException($"{type.Name} has no member '{name}'"),
            _ => throw new StepFailedException($"no live {type.Name} to read '{name}' from"),
        };
    }

    /// <summary>
    /// Parses with the invariant culture, so "1.5" means the same on every machine. For a bool, "1"
    /// is accepted besides the words bool.Parse knows. The listed parse errors become a failed step
    /// that names the text and type.
    /// </summary>
    private static object? Convert(string text, Type to)
    {
        try
        {
            if (to == typeof(string))
                return text;
            if (to.IsEnum)
                return Enum.Parse(to, text, ignoreCase: true);
            if (to == typeof(bool))
                return text is "1" || bool.Parse(text);
            return System.Convert.ChangeType(text, to, CultureInfo.InvariantCulture);
        }
        catch (Exception e)
            when (e is FormatException or InvalidCastException or ArgumentException or OverflowException)
        {
            throw new StepFailedException($"'{text}' is not a {to.Name}");
        }
    }

    /// <summary>
    /// A string is also a sequence of characters, so its arm must stand before the list arm or "ab"
    /// would print as "[a, b]". Lists format their items through this same method, so 1 and null
    /// give "[1, null]".
    /// </summary>
    internal static string Format(object? value) =>
        value switch
        {
            null => "null",
            string s => s,
            bool b => b ? "true" : "false",
            IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
            System.Collections.IEnumerable list => "[" + string.Join(", ", list.Cast<object?>().Select(Format)) + "]",
            _ => value.ToString() ?? "",
        };
}

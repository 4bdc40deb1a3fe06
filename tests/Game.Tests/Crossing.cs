/*
 * Copies an object graph from one load context into another that has loaded the same types for
 * itself. Carry walks a value recursively, asks TypeOf for the matching type in the destination's
 * context and records each pair of objects it makes in twins. CopyBack walks those pairs the other
 * way, so it is only of use once the carried lambdas have run.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Thousandfold.Tests;

/// <summary>Rebuilds a lambda and what it captured out of the types of another load context.</summary>
sealed class Crossing(Assembly destination)
{
    const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Keyed by reference, so two lambdas that share a closure also share its twin, whatever the
    /// captured objects say about equality.
    /// </summary>
    readonly Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);

    public Type TypeOf(Type type) => Type.GetType(
        type.AssemblyQualifiedName!, AssemblyLoadContext.GetLoadContext(destination)!.LoadFromAssemblyName, typeResolver: null, throwOnError: true)!;

    public object? Carry(object? value)
    {
        if (value is null)
        {
            return null;
        }

        var type = TypeOf(value.GetType());
        switch (value)
        {
            case Delegate lambda:
                // A metadata token names the same method only while both contexts load the same
                // build of the assembly.
                var method = (MethodInfo)TypeOf(lambda.Method.DeclaringType!).Module.ResolveMethod(lambda.Method.MetadataToken)!;
                return method.CreateDelegate(type, Carry(lambda.Target));
            // A framework type resolves to itself, so the object is shared and not copied: a
            // captured List<float> is filled directly by the other side.
            case var _ when type == value.GetType():
                return value;
            case Enum:
                return Enum.ToObject(type, value);
            case Array array:
                var copy = Array.CreateInstanceFromArrayType(type, array.Length);
                for (var i = 0; i < array.Length; i++)
                {
                    copy.SetValue(Carry(array.GetValue(i)), i);
                }

                return copy;
        }

        if (!twins.TryGetValue(value, out var twin))
        {
            // The twin is registered before its fields are filled, so that a reference back to
            // this object finds it instead of recursing forever. No constructor runs.
            twins[value] = twin = RuntimeHelpers.GetUninitializedObject(type);
            foreach (var field in value.GetType().GetFields(Fields))
            {
                type.GetField(field.Name, Fields)!.SetValue(twin, Carry(field.GetValue(value)));
            }
        }

        return twin;
    }

    /// <summary>Hands back what the lambdas assigned to their captured variables.</summary>
    public void CopyBack()
    {
        var outward = new Crossing(typeof(Crossing).Assembly);
        foreach (var (own, twin) in twins)
        {
            // With the pairs reversed, a reference to a twin comes back as the object it was made
            // from.
            outward.twins[twin] = own;
        }

        foreach (var (own, twin) in twins.Where(pair => pair.Key.GetType().IsDefined(typeof(CompilerGeneratedAttribute))))
        {
            foreach (var field in own.GetType().GetFields(Fields).Where(field => !field.FieldType.IsAssignableTo(typeof(Delegate))))
            {
                field.SetValue(own, outward.Carry(twin.GetType().GetField(field.Name, Fields)!.GetValue(twin)));
            }
        }
    }
}

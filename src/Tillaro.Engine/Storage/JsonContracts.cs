using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tillaro.Engine.Storage;

/// <summary>
/// JSON is read and written through source-generated contracts, which a native build needs: options are given a
/// <c>JsonSerializerContext</c> as their resolver, and the calls take the contract of the type from them. A generated
/// reader gives an init-only property that its file leaves out the default of its type, not its initial value, so a
/// property that has one is given a setter.
/// </summary>
public static class JsonContracts
{
    /// <exception cref="NotSupportedException">The options' context does not list the type.</exception>
    public static JsonTypeInfo<T> TypeInfo<T>(this JsonSerializerOptions options) =>
        (JsonTypeInfo<T>)options.GetTypeInfo(typeof(T));
}

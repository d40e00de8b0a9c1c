/*
 * Searches the compiled game assembly by reflection for types outside the Net namespaces that name
 * the server client or the Tessmoor.Rooms library. SignatureTypes gathers what a type declares,
 * BodyTypes decodes the IL of its methods and constructors, and IsServerSide judges each type
 * found. The remaining tests turn the same helpers on known samples, since a scan that found
 * nothing by mistake would pass just as quietly.
 */
using System.Reflection;
using System.Reflection.Emit;
using Tessmoor.Game.Net;

namespace Tessmoor.Game.Tests.Net;

/// <summary>
/// Everything outside Net/ reaches the server through the feature services of Net/, never through its client: not in
/// what a type holds or is handed, nor in what its methods' bodies call, make or keep.
/// </summary>
public class ServerBoundaryTests
{
    /// <summary>
    /// DeclaredOnly leaves out inherited members, so a use is reported at the type that declares it
    /// and not again at each subclass.
    /// </summary>
    const BindingFlags Declared =
        BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.DeclaredOnly;

    [Fact]
    public void Nothing_outside_net_holds_the_server_client_or_a_type_of_the_room_library()
    {
        var offenders = typeof(IGameServerClient)
            .Assembly.GetTypes()
            .Where(type => !IsInNet(type))
            .SelectMany(type =>
                SignatureTypes(type)
                    .Concat(BodyTypes(type))
                    .Where(IsServerSide)
                    .Select(used => $"{type.FullName}: {used}")
            )
            .Distinct()
            .ToList();

        Assert.True(offenders.Count == 0, string.Join('\n', offenders));
    }

    /// <summary>
    /// The last row keeps the rule narrow: a feature service is allowed outside although it lives
    /// in a Net namespace itself.
    /// </summary>
    [Theory]
    [InlineData(typeof(IGameServerClient), true)]
    [InlineData(typeof(GameServerClient), true)]
    [InlineData(typeof(List<IGameServerClient>), true)]
    [InlineData(typeof(Tessmoor.Rooms.Data.KeyValueObject), true)]
    [InlineData(typeof(Tessmoor.Game.Net.Lobby.IRoomService), false)]
    public void The_check_sees_the_client_the_room_library_and_what_is_built_of_them(
        Type type,
        bool serverSide
    ) => Assert.Equal(serverSide, IsServerSide(type));

    [Fact]
    public void The_check_reads_what_a_body_calls_makes_and_keeps()
    {
        // Scans this very class, whose sample method below holds a local of the client type and
        // creates an object of the room library.
        var used = BodyTypes(typeof(ServerBoundaryTests)).ToList();

        Assert.Contains(typeof(IGameServerClient), used);
        Assert.Contains(typeof(Tessmoor.Rooms.Data.KeyValueObject), used);
    }

    /// <summary>Reaches the client only inside its body, as a sample for the check.</summary>
    static int UsesTheServerInsideItsBody()
    {
        var values = new Tessmoor.Rooms.Data.KeyValueObject();
        IGameServerClient? client = null;
        return values.GetHashCode() + (client?.GetHashCode() ?? 0);
    }

    /// <summary>
    /// Maps an opcode's numeric value to its description, which supplies the operand kind and size
    /// the decoder needs. Two-byte opcodes have negative keys: 0xFE01 as a short is -511.
    /// </summary>
    static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    /// <summary>The locals of every method and constructor declared in the type, and whatever their code names.</summary>
    static IEnumerable<Type> BodyTypes(Type type) =>
        type.GetMethods(Declared)
            .Cast<MethodBase>()
            .Concat(type.GetConstructors(Declared))
            .SelectMany(BodyTypes);

    static IEnumerable<Type> BodyTypes(MethodBase method)
    {
        // Abstract methods, for instance, have no body and contribute nothing here; their
        // signatures are covered by SignatureTypes.
        if (method.GetMethodBody() is not { } body)
            yield break;
        foreach (var local in body.LocalVariables)
            yield return local.LocalType;
        var code = body.GetILAsByteArray() ?? [];
        // Tokens inside generic code may refer to type parameters, which ResolveMember can resolve
        // only with the arguments of the declaring type and the method. Code that is not generic
        // passes null.
        var typeArguments = method.DeclaringType is { IsGenericType: true } owner
            ? owner.GetGenericArguments()
            : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        // The loop header does not advance: the body moves first past the opcode and then past its
        // operand. A wrong size at either step would make later operand bytes read as opcodes.
        for (var at = 0; at < code.Length; )
        {
            // A leading 0xFE announces a two-byte opcode, so the bytes FE 01 are looked up as
            // 0xFE01. The cast must be unchecked, because that value does not fit a positive
            // short.
            var op = code[at] == 0xFE ? Codes[unchecked((short)(0xFE00 | code[at + 1]))] : Codes[code[at]];
            at += op.Size;
            if (
                op.OperandType
                is OperandType.InlineType
                    or OperandType.InlineTok
                    or OperandType.InlineMethod
                    or OperandType.InlineField
            )
            {
                // The operand is a four-byte metadata token that means something only within the
                // method's own module.
                var member = method.Module.ResolveMember(
                    BitConverter.ToInt32(code, at),
                    typeArguments,
                    methodArguments
                );
                foreach (var used in Named(member))
                    yield return used;
            }
            // A switch stores a count and then four bytes for each target, so three targets take 4
            // + 4 * 3 = 16 bytes. The default of 4 covers tokens, long branch targets, 32-bit
            // integers and short floats.
            at += op.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar =>
                    1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
                _ => 4,
            };
        }
    }

    /// <summary>
    /// Lists the types that a member used in a body brings along. Generic arguments count for
    /// calls, so a call such as Resolve&lt;IGameServerClient&gt;() is caught even where the result
    /// is not kept. Constructors have no return type and add none.
    /// </summary>
    static IEnumerable<Type> Named(MemberInfo? member) =>
        member switch
        {
            Type type => [type],
            FieldInfo field => [field.DeclaringType!, field.FieldType],
            MethodBase called =>
            [
                called.DeclaringType!,
                .. called.GetParameters().Select(parameter => parameter.ParameterType),
                .. called is MethodInfo { ReturnType: var returned } ? [returned] : Array.Empty<Type>(),
                .. called.IsGenericMethod ? called.GetGenericArguments() : [],
            ],
            _ => [],
        };

    /// <summary>
    /// The dot in the prefix matters: "Tessmoor.Game.Network" would not pass as part of Net. A type
    /// without a namespace counts as outside. Nested types, including closures, report the
    /// namespace of the type around them.
    /// </summary>
    static bool IsInNet(Type type) =>
        type.Namespace is { } space
        && (space == "Tessmoor.Game.Net" || space.StartsWith("Tessmoor.Game.Net.", StringComparison.Ordinal));

    /// <summary>
    /// Base type and interfaces are added because DeclaredOnly hides what comes from them.
    /// GetInterfaces also returns the inherited ones.
    /// </summary>
    static IEnumerable<Type> SignatureTypes(Type type) =>
        type.GetFields(Declared)
            .Select(field => field.FieldType)
            .Concat(type.GetProperties(Declared).Select(property => property.PropertyType))
            .Concat(
                type.GetMethods(Declared)
                    .Cast<MethodBase>()
                    .Concat(type.GetConstructors(Declared))
                    .SelectMany(method => method.GetParameters().Select(parameter => parameter.ParameterType))
            )
            .Concat(type.GetMethods(Declared).Select(method => method.ReturnType))
            .Concat(type.BaseType is { } parent ? [parent] : [])
            .Concat(type.GetInterfaces());

    static bool IsServerSide(Type type)
    {
        // Arrays, by-ref types and pointers are judged by their element. Together with the generic
        // case below this unwraps nesting, so List<IGameServerClient[]> is found in two steps.
        if (type.HasElementType)
            return IsServerSide(type.GetElementType()!);
        if (type.IsGenericType && type.GetGenericArguments().Any(IsServerSide))
            return true;
        return type == typeof(IGameServerClient)
            || type == typeof(GameServerClient)
            || type.Assembly.GetName().Name == "Tessmoor.Rooms";
    }
}

using System.Reflection;
using Tessmoor.Game.Net;

namespace Tessmoor.Game.Tests.Net;

/// <summary>Everything outside net/ reaches the server through the feature services of net/, never through its client.</summary>
public class ServerBoundaryTests
{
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
                SignatureTypes(type).Where(IsServerSide).Select(used => $"{type.FullName}: {used}")
            )
            .Distinct()
            .ToList();

        Assert.Empty(offenders);
    }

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

    static bool IsInNet(Type type) =>
        type.Namespace is { } space
        && (space == "Tessmoor.Game.Net" || space.StartsWith("Tessmoor.Game.Net.", StringComparison.Ordinal));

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
        if (type.HasElementType)
            return IsServerSide(type.GetElementType()!);
        if (type.IsGenericType && type.GetGenericArguments().Any(IsServerSide))
            return true;
        return type == typeof(IGameServerClient)
            || type == typeof(GameServerClient)
            || type.Assembly.GetName().Name == "Tessmoor.Rooms";
    }
}

/*
 * Builds readable type names by cutting the arity after the backtick and recursing into type
 * arguments, so that List`1 of int reads List<Int32>, for instance.
 */
namespace Tessmoor.Engine.Injection;

static class TypeNames
{
    extension(Type type)
    {
        /// <summary>As it is written in code, without the namespace.</summary>
        public string ShortName
        {
            get
            {
                var name = type.Name.Split('`')[0];
                if (type.IsConstructedGenericType)
                    return $"{name}<{string.Join(", ", type.GenericTypeArguments.Select(part => part.ShortName))}>";
                return type.DeclaringType is { } outer ? $"{outer.Name}.{name}" : name;
            }
        }
    }
}

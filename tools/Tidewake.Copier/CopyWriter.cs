using System.Collections.Generic;
using System.Linq;
using System.Text;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Tidewake.Copier;

/// <summary>
/// The copy code of one project: a class for each component class and each plain type that a copy may copy, holding
/// what copies that type's own fields, and one method that the engine asks for the class of a type.
/// </summary>
internal sealed class CopyWriter
{
    private const string Engine = "global::Tidewake.Engine.Core.";

    private static readonly DiagnosticDescriptor Unreachable = new(
        "TWCOPY1",
        "A copied type cannot be named by its copy code",
        "{0} is copied, but {1}; declare {2} partial, or give it a wider access",
        "Copies",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true
    );

    private static readonly SymbolDisplayFormat Qualified =
        SymbolDisplayFormat.FullyQualifiedFormat.WithMiscellaneousOptions(
            SymbolDisplayMiscellaneousOptions.UseSpecialTypes
                | SymbolDisplayMiscellaneousOptions.EscapeKeywordIdentifiers
        );

    private readonly Compilation mCompilation;
    private readonly SourceProductionContext mOutput;
    private readonly INamedTypeSymbol? mEngineObject;
    private readonly INamedTypeSymbol? mComponent;
    private readonly INamedTypeSymbol? mSceneObject;
    private readonly INamedTypeSymbol? mSignal;
    private readonly INamedTypeSymbol? mCopied;
    private readonly INamedTypeSymbol? mNotCopied;
    private readonly Dictionary<ITypeSymbol, bool> mPlain = new(SymbolEqualityComparer.Default);
    private readonly List<(string Key, string Make)> mFound = [];

    public CopyWriter(Compilation compilation, SourceProductionContext output)
    {
        mCompilation = compilation;
        mOutput = output;
        mEngineObject = compilation.GetTypeByMetadataName("Tidewake.Engine.Core.EngineObject");
        mComponent = compilation.GetTypeByMetadataName("Tidewake.Engine.Core.Component");
        mSceneObject = compilation.GetTypeByMetadataName("Tidewake.Engine.Core.SceneObject");
        mSignal = compilation.GetTypeByMetadataName("Tidewake.Engine.Core.ISignal");
        mCopied = compilation.GetTypeByMetadataName("Tidewake.Engine.Core.CopiedAttribute");
        mNotCopied = compilation.GetTypeByMetadataName("Tidewake.Engine.Core.NotCopiedAttribute");
    }

    public void Write()
    {
        if (
            mComponent == null
            || mEngineObject == null
            || mCompilation.GetTypeByMetadataName("Tidewake.Engine.Core.CopyCode") == null
        )
            return;
        var all = new List<INamedTypeSymbol>();
        Collect(mCompilation.Assembly.GlobalNamespace, all);
        var components = all.Where(type => type.TypeKind == TypeKind.Class && IsComponentLevel(type)).ToList();
        foreach (var type in components)
            WriteComponent(type);
        foreach (var type in PlainTypes(all, components))
            WritePlain(type);
        WriteFinder();
    }

    private static void Collect(INamespaceOrTypeSymbol space, List<INamedTypeSymbol> into)
    {
        foreach (var member in space.GetMembers())
        {
            if (member is INamespaceSymbol inner)
                Collect(inner, into);
            else if (member is INamedTypeSymbol type && !type.IsImplicitlyDeclared)
            {
                into.Add(type);
                Collect(type, into);
            }
        }
    }

    // A component class, or a class beneath the components that declares fields of theirs.
    private bool IsComponentLevel(INamedTypeSymbol type) =>
        Derives(type, mComponent!) || (SymbolEqualityComparer.Default.Equals(type, mEngineObject));

    private static bool Derives(ITypeSymbol type, INamedTypeSymbol from)
    {
        for (var level = type; level != null; level = level.BaseType)
        {
            if (SymbolEqualityComparer.Default.Equals(level.OriginalDefinition, from))
                return true;
        }
        return false;
    }

    private static IEnumerable<IFieldSymbol> OwnFields(INamedTypeSymbol type) =>
        type.GetMembers()
            .OfType<IFieldSymbol>()
            .Where(field => !field.IsStatic && !field.IsConst && !field.IsFixedSizeBuffer);

    private bool Has(ISymbol symbol, INamedTypeSymbol? attribute) =>
        attribute != null
        && symbol.GetAttributes().Any(data => SymbolEqualityComparer.Default.Equals(data.AttributeClass, attribute));

    private bool IsCopied(IFieldSymbol field) =>
        (
            field.DeclaredAccessibility == Accessibility.Public
            || Has(field, mCopied)
            || (mSignal != null && field.Type.AllInterfaces.Contains(mSignal, SymbolEqualityComparer.Default))
            || SymbolEqualityComparer.Default.Equals(field.Type, mSignal)
        ) && !Has(field, mNotCopied);

    /// <summary>Data that a copy takes as it is: numbers, strings, and structs of nothing else.</summary>
    private bool IsPlain(ITypeSymbol type)
    {
        if (mPlain.TryGetValue(type, out var known))
            return known;
        mPlain[type] = false;
        var plain = type switch
        {
            { SpecialType: SpecialType.System_String } => true,
            { TypeKind: TypeKind.Enum or TypeKind.Pointer or TypeKind.FunctionPointer } => true,
            INamedTypeSymbol { TypeKind: TypeKind.Class } shared when IsAsset(shared) => true,
            ITypeParameterSymbol parameter => parameter.HasUnmanagedTypeConstraint,
            INamedTypeSymbol { IsValueType: true } value when IsInSource(value) => OwnFields(value)
                .All(field => IsPlain(field.Type)),
            INamedTypeSymbol { IsValueType: true, IsTupleType: true } tuple => tuple.TypeArguments.All(IsPlain),
            INamedTypeSymbol
            {
                IsValueType: true,
                OriginalDefinition.SpecialType: SpecialType.System_Nullable_T
            } optional => IsPlain(optional.TypeArguments[0]),
            { IsValueType: true } => type.IsUnmanagedType,
            _ => false,
        };
        mPlain[type] = plain;
        return plain;
    }

    // An engine object that cannot stand in a tree, which copies share.
    private bool IsAsset(INamedTypeSymbol type) =>
        Derives(type, mEngineObject!)
        && !SymbolEqualityComparer.Default.Equals(type, mEngineObject)
        && !SymbolEqualityComparer.Default.Equals(type, mSceneObject)
        && !Derives(type, mComponent!);

    private bool IsInSource(ISymbol symbol) =>
        SymbolEqualityComparer.Default.Equals(symbol.ContainingAssembly, mCompilation.Assembly);

    private bool CanPointIntoTree(ITypeSymbol type) =>
        type switch
        {
            IArrayTypeSymbol array => CanPointIntoTree(array.ElementType),
            INamedTypeSymbol named => SymbolEqualityComparer.Default.Equals(named, mSceneObject)
                || Derives(named, mComponent!)
                || named.TypeArguments.Any(CanPointIntoTree),
            _ => false,
        };

    // The plain types that a copy may meet in its fields: those that its components' copied fields hold, what those
    // hold in turn, and those that a copy always copies, with the classes below each of them.
    private List<INamedTypeSymbol> PlainTypes(List<INamedTypeSymbol> all, List<INamedTypeSymbol> components)
    {
        var below = new Dictionary<INamedTypeSymbol, List<INamedTypeSymbol>>(SymbolEqualityComparer.Default);
        foreach (var type in all)
        {
            IEnumerable<INamedTypeSymbol> above = type.Interfaces;
            if (type.BaseType != null)
                above = above.Append(type.BaseType);
            foreach (var parent in above)
            {
                var key = parent.OriginalDefinition;
                if (!below.TryGetValue(key, out var list))
                    below[key] = list = [];
                list.Add(type);
            }
        }
        var found = new HashSet<INamedTypeSymbol>(SymbolEqualityComparer.Default);
        var waiting = new Stack<ITypeSymbol>();
        foreach (var type in components)
        {
            foreach (var field in OwnFields(type).Where(IsCopied))
                waiting.Push(field.Type);
        }
        foreach (var type in all)
        {
            if (IsAlwaysCopied(type))
                waiting.Push(type);
        }
        while (waiting.Count > 0)
        {
            switch (waiting.Pop())
            {
                case IArrayTypeSymbol array:
                    waiting.Push(array.ElementType);
                    break;
                case INamedTypeSymbol named:
                    foreach (var argument in named.TypeArguments)
                        waiting.Push(argument);
                    var definition = named.OriginalDefinition;
                    if (!IsInSource(definition) || IsPlain(definition) || !found.Add(definition))
                        break;
                    if (below.TryGetValue(definition, out var lower))
                    {
                        foreach (var type in lower)
                            waiting.Push(type);
                    }
                    if (definition.BaseType != null)
                        waiting.Push(definition.BaseType);
                    foreach (var field in OwnFields(definition))
                        waiting.Push(field.Type);
                    break;
            }
        }
        return found
            .Where(type =>
                type.TypeKind is TypeKind.Class or TypeKind.Struct
                && !type.IsStatic
                && !type.IsRefLikeType
                && !Derives(type, mEngineObject!)
                && (IsAlwaysCopied(type) || OwnFields(type).Any(field => !IsPlain(field.Type)))
            )
            .OrderBy(type => type.ToDisplayString(), System.StringComparer.Ordinal)
            .ToList();
    }

    private bool IsAlwaysCopied(INamedTypeSymbol type) =>
        type.TypeKind == TypeKind.Class
        && !Derives(type, mEngineObject!)
        && (
            Has(type, mCopied)
            || OwnFields(type)
                .Any(field => field.DeclaredAccessibility == Accessibility.Public && CanPointIntoTree(field.Type))
        );

    private void WriteComponent(INamedTypeSymbol type)
    {
        var fields = OwnFields(type).Where(IsCopied).ToList();
        var construct = type.IsAbstract
            ? null
            : type.InstanceConstructors.FirstOrDefault(made => made.Parameters.Length == 0);
        if (fields.Count == 0 && construct == null)
            return;
        if (!Open(type, fields, out var code))
            return;
        var target = Name(type);
        var direct =
            construct != null
            && (
                SymbolEqualityComparer.Default.Equals(code.Place, type)
                || construct.DeclaredAccessibility
                    is Accessibility.Public
                        or Accessibility.Internal
                        or Accessibility.ProtectedOrInternal
            );
        if (construct != null)
        {
            code.Body.AppendLine(
                direct
                    ? $"public override {Engine}Component Construct() => new {target}();"
                    : $"public override {Engine}Component Construct() => New();"
            );
            if (!direct)
                code.Body.AppendLine(
                    $"[global::System.Runtime.CompilerServices.UnsafeAccessor(global::System.Runtime.CompilerServices.UnsafeAccessorKind.Constructor)] private static extern {target} New();"
                );
        }
        if (fields.Count > 0)
        {
            var copy = new StringBuilder();
            var gather = new StringBuilder();
            var index = 0;
            foreach (var field in fields)
            {
                var (from, to) = (code.Access(field, "original"), code.Access(field, "copy"));
                if (IsPlain(field.Type))
                    copy.AppendLine($"{to} = {from};");
                else
                {
                    var result = "value" + index++;
                    copy.AppendLine($"if (copier.Remap({from}, {to}, out var {result})) {to} = {result};");
                    gather.AppendLine($"values.Add({code.Access(field, "target")});");
                }
            }
            code.Body.AppendLine(
                $"public override void CopyFields({Engine}TreeCopier copier, object from, object to) {{ var original = ({target})from; var copy = ({target})to;"
            );
            code.Body.Append(copy).AppendLine("}");
            if (gather.Length > 0)
            {
                code.Body.AppendLine(
                    $"public override void Gather(object of, global::System.Collections.Generic.List<object> values) {{ var target = ({target})of;"
                );
                code.Body.Append(gather).AppendLine("}");
            }
            var prepared = fields.Select(field => field.Type).Where(IsCollection).Select(Name).Distinct().ToList();
            if (prepared.Count > 0)
            {
                code.Body.AppendLine("public override void Prepare() {");
                foreach (var collection in prepared)
                    code.Body.AppendLine($"{Engine}TreeCopier.PrepareCollection(typeof({collection}));");
                code.Body.AppendLine("}");
            }
        }
        Close(type, code);
    }

    private void WritePlain(INamedTypeSymbol type)
    {
        var fields = OwnFields(type).Where(field => !IsPlain(field.Type)).ToList();
        if (!Open(type, fields, out var code))
            return;
        var target = Name(type);
        var isValue = type.IsValueType;
        var copy = new StringBuilder();
        var gather = new StringBuilder();
        foreach (var field in fields)
        {
            var place = code.Access(field, "target", byReference: isValue);
            copy.AppendLine($"{place} = copier.CopyReference({place});");
            gather.AppendLine($"values.Add({place});");
        }
        var open = isValue
            ? $"ref var target = ref global::System.Runtime.CompilerServices.Unsafe.Unbox<{target}>(of);"
            : $"var target = ({target})of;";
        if (fields.Count > 0)
            code.Body.AppendLine($"public override bool HoldsReferences => true;");
        if (IsAlwaysCopied(type))
            code.Body.AppendLine($"public override bool IsAlwaysCopied => true;");
        code.Body.AppendLine($"public override void CopyReferences({Engine}TreeCopier copier, object of) {{ {open}");
        code.Body.Append(copy).AppendLine("}");
        code.Body.AppendLine(
            $"public override void Gather(object of, global::System.Collections.Generic.List<object> values) {{ {open}"
        );
        code.Body.Append(gather).AppendLine("}");
        Close(type, code);
    }

    private bool IsCollection(ITypeSymbol type) =>
        type is INamedTypeSymbol { IsGenericType: true } named
        && named.OriginalDefinition.ToDisplayString()
            is "System.Collections.Generic.List<T>"
                or "System.Collections.Generic.Dictionary<TKey, TValue>"
                or "System.Collections.Generic.HashSet<T>"
        && !named.TypeArguments.Any(argument => argument is ITypeParameterSymbol);

    /// <summary>Where a type's copy code stands and how it reaches the type's fields.</summary>
    private sealed class CopyClass(INamedTypeSymbol? place, string name, string parameters, string constraints)
    {
        public readonly StringBuilder Body = new();
        public readonly StringBuilder Accessors = new();
        private readonly Dictionary<IFieldSymbol, string> mAccessors = new(SymbolEqualityComparer.Default);

        public INamedTypeSymbol? Place { get; } = place;
        public string ClassName { get; } = name;
        public string Parameters { get; } = parameters;
        public string Constraints { get; } = constraints;

        // A field is reached by its name where the copy code can name it, a read-only one through a reference that
        // may be written, an auto-property's through the property where both its accessors can be called; only the
        // rest through an accessor, which the runtime compiles at its first call.
        public string Access(IFieldSymbol field, string of, bool byReference = false)
        {
            if (IsDirect(field, Place))
                return $"{of}.{field.Name}";
            if (field.IsReadOnly && IsNamed(field, Place))
                return $"global::System.Runtime.CompilerServices.Unsafe.AsRef(in {of}.{field.Name})";
            if (AutoPropertyOf(field, Place) is { } property)
                return $"{of}.{property.Name}";
            if (!mAccessors.TryGetValue(field, out var accessor))
            {
                accessor = "Field" + mAccessors.Count;
                mAccessors[field] = accessor;
                var holder = field.ContainingType.ToDisplayString(Qualified);
                var reference = field.ContainingType.IsValueType ? "ref " : "";
                Accessors.AppendLine(
                    $"[global::System.Runtime.CompilerServices.UnsafeAccessor(global::System.Runtime.CompilerServices.UnsafeAccessorKind.Field, Name = \"{field.Name}\")] private static extern ref {field.Type.ToDisplayString(Qualified)} {accessor}({reference}{holder} target);"
                );
            }
            return byReference || field.ContainingType.IsValueType ? $"{accessor}(ref {of})" : $"{accessor}({of})";
        }

        private static bool IsDirect(IFieldSymbol field, INamedTypeSymbol? place) =>
            !field.IsReadOnly && IsNamed(field, place);

        private static bool IsNamed(IFieldSymbol field, INamedTypeSymbol? place) =>
            !field.IsImplicitlyDeclared && field.AssociatedSymbol == null && IsCallable(field, place);

        private static bool IsCallable(ISymbol member, INamedTypeSymbol? place) =>
            SymbolEqualityComparer.Default.Equals(place, member.ContainingType)
            || member.DeclaredAccessibility
                is Accessibility.Public
                    or Accessibility.Internal
                    or Accessibility.ProtectedOrInternal;

        /// <summary>
        /// The property whose value the field holds, if it only gets and sets it: no body in either accessor, none
        /// that an override could replace, and both callable from the copy code.
        /// </summary>
        private static IPropertySymbol? AutoPropertyOf(IFieldSymbol field, INamedTypeSymbol? place) =>
            field.AssociatedSymbol
                is IPropertySymbol
                {
                    IsStatic: false,
                    IsVirtual: false,
                    IsOverride: false,
                    IsAbstract: false,
                    IsIndexer: false,
                    ExplicitInterfaceImplementations.Length: 0,
                    GetMethod: { } getter,
                    SetMethod: { IsInitOnly: false } setter,
                } property
            && IsCallable(property, place)
            && IsCallable(getter, place)
            && IsCallable(setter, place)
            && property.DeclaringSyntaxReferences.All(reference =>
                reference.GetSyntax() is PropertyDeclarationSyntax { ExpressionBody: null, AccessorList: { } accessors }
                && accessors.Accessors.All(accessor => accessor.Body == null && accessor.ExpressionBody == null)
            )
                ? property
                : null;
    }

    private static bool IsReachable(ISymbol symbol)
    {
        for (var level = symbol; level is not null and not INamespaceSymbol; level = level.ContainingSymbol)
        {
            if (
                level.DeclaredAccessibility
                is not (Accessibility.Public or Accessibility.Internal or Accessibility.ProtectedOrInternal)
            )
                return false;
        }
        return true;
    }

    // The copy code stands beside the type where it can name the type and its fields' types from there; else inside the
    // type, or inside the type that holds it, which needs them to be partial.
    private bool Open(INamedTypeSymbol type, IEnumerable<IFieldSymbol> fields, out CopyClass code)
    {
        code = null!;
        var types = fields.Select(field => field.Type).ToList();
        INamedTypeSymbol? place = null;
        var fits = IsReachable(type) && types.All(field => Nameable(field, null));
        // A partial type's copy code stands inside it when it would otherwise reach a field of the type's own that
        // only the type can name, so that it names the field rather than calling an accessor.
        var fieldList = fields.ToList();
        if (
            fits
            && IsPartialWithin(type)
            && fieldList.Exists(field =>
                !field.IsImplicitlyDeclared
                && field.DeclaredAccessibility
                    is not (Accessibility.Public or Accessibility.Internal or Accessibility.ProtectedOrInternal)
            )
        )
            fits = false;
        if (!fits)
        {
            for (var candidate = type; candidate != null && !fits; candidate = candidate.ContainingType)
            {
                place = candidate;
                fits =
                    IsReachable(candidate)
                    && IsPartialWithin(candidate)
                    && (SymbolEqualityComparer.Default.Equals(candidate, type) || Nameable(type, candidate))
                    && types.All(field => Nameable(field, candidate));
            }
        }
        if (!fits)
        {
            var holder = type.ContainingType ?? type;
            mOutput.ReportDiagnostic(
                Diagnostic.Create(
                    Unreachable,
                    type.Locations.FirstOrDefault(),
                    type.ToDisplayString(),
                    "neither it nor its fields' types can be named where its copy code could stand",
                    holder.ToDisplayString()
                )
            );
            return false;
        }
        var inside = SymbolEqualityComparer.Default.Equals(place, type);
        var parameters =
            place == null ? AllParameters(type)
            : inside ? []
            : type.TypeParameters.ToList();
        var name = (place == null ? Flat(type) : type.Name) + "_CopyCode";
        code = new CopyClass(
            place,
            name,
            parameters.Count == 0 ? "" : "<" + string.Join(", ", parameters.Select(parameter => parameter.Name)) + ">",
            string.Concat(parameters.Select(Constraint))
        );
        return true;
    }

    private static bool IsPartialWithin(INamedTypeSymbol type)
    {
        for (var level = type; level != null; level = level.ContainingType)
        {
            if (!IsPartial(level))
                return false;
        }
        return true;
    }

    private void Close(INamedTypeSymbol type, CopyClass code)
    {
        var text = new StringBuilder();
        text.AppendLine("// <auto-generated/>").AppendLine("#nullable disable").AppendLine("#pragma warning disable");
        var space = (code.Place ?? (ISymbol)type).ContainingNamespace;
        if (space is { IsGlobalNamespace: false })
            text.AppendLine($"namespace {space.ToDisplayString()};");
        var holders = new List<INamedTypeSymbol>();
        for (var level = code.Place; level != null; level = level.ContainingType)
            holders.Insert(0, level);
        foreach (var holder in holders)
        {
            var kind =
                holder.IsRecord ? (holder.IsValueType ? "record struct" : "record")
                : holder.IsValueType ? "struct"
                : "class";
            var parameters =
                holder.TypeParameters.Length == 0
                    ? ""
                    : "<" + string.Join(", ", holder.TypeParameters.Select(p => p.Name)) + ">";
            text.AppendLine($"partial {kind} {holder.Name}{parameters} {{");
        }
        text.AppendLine(
            $"[global::System.Runtime.CompilerServices.CompilerGenerated] internal sealed class {code.ClassName}{code.Parameters} : {Engine}CopyCode{code.Constraints} {{"
        );
        text.Append(code.Body).Append(code.Accessors).AppendLine("}");
        foreach (var _ in holders)
            text.AppendLine("}");
        mOutput.AddSource(Hint(type) + ".Copy.g.cs", text.ToString());

        var open = new StringBuilder("global::");
        if (space is { IsGlobalNamespace: false })
            open.Append(space.ToDisplayString()).Append('.');
        foreach (var holder in holders)
            open.Append(holder.Name).Append(Arity(holder.TypeParameters.Length)).Append('.');
        var arity = code.Parameters.Length == 0 ? 0 : code.Parameters.Count(c => c == ',') + 1;
        open.Append(code.ClassName);
        var key = MetadataName(type);
        var generic = arity > 0 || holders.Any(holder => holder.TypeParameters.Length > 0);
        mFound.Add((key, generic ? $"{Engine}CopyCodes.Make(typeof({open}{Arity(arity)}), type)" : $"new {open}()"));
    }

    private void WriteFinder()
    {
        if (mFound.Count == 0)
            return;
        var name =
            "CopyCodeOf"
            + new string(mCompilation.AssemblyName!.Select(c => char.IsLetterOrDigit(c) ? c : '_').ToArray());
        var text = new StringBuilder();
        text.AppendLine("// <auto-generated/>").AppendLine("#nullable disable").AppendLine("#pragma warning disable");
        text.AppendLine($"[global::System.Runtime.CompilerServices.CompilerGenerated] internal static class {name} {{");
        text.AppendLine(
            $"[global::System.Runtime.CompilerServices.ModuleInitializer] internal static void Register() => {Engine}CopyCodes.Register(typeof({name}).Assembly, Find);"
        );
        text.AppendLine($"private static {Engine}CopyCode Find(global::System.Type type) {{");
        text.AppendLine("switch ((type.IsGenericType ? type.GetGenericTypeDefinition() : type).FullName) {");
        foreach (var (key, make) in mFound)
            text.AppendLine($"case \"{key}\": return {make};");
        text.AppendLine("default: return null; } } }");
        mOutput.AddSource("CopyCodes.g.cs", text.ToString());
    }

    private static string Arity(int count) => count == 0 ? "" : "<" + new string(',', count - 1) + ">";

    private static List<ITypeParameterSymbol> AllParameters(INamedTypeSymbol type)
    {
        var all = new List<ITypeParameterSymbol>();
        for (var level = type; level != null; level = level.ContainingType)
            all.InsertRange(0, level.TypeParameters);
        return all;
    }

    private static string Constraint(ITypeParameterSymbol parameter)
    {
        var parts = new List<string>();
        if (parameter.HasReferenceTypeConstraint)
            parts.Add("class");
        if (parameter.HasUnmanagedTypeConstraint)
            parts.Add("unmanaged");
        else if (parameter.HasValueTypeConstraint)
            parts.Add("struct");
        if (parameter.HasNotNullConstraint)
            parts.Add("notnull");
        parts.AddRange(parameter.ConstraintTypes.Select(type => type.ToDisplayString(Qualified)));
        if (parameter.HasConstructorConstraint && !parameter.HasValueTypeConstraint)
            parts.Add("new()");
        return parts.Count == 0 ? "" : $" where {parameter.Name} : {string.Join(", ", parts)}";
    }

    private static string Name(ITypeSymbol type) => type.ToDisplayString(Qualified);

    private static string Flat(INamedTypeSymbol type)
    {
        var name = type.Name;
        for (var level = type.ContainingType; level != null; level = level.ContainingType)
            name = level.Name + "_" + name;
        return name;
    }

    private static string Hint(INamedTypeSymbol type) =>
        new string(MetadataName(type).Select(c => char.IsLetterOrDigit(c) || c == '.' ? c : '_').ToArray());

    // As the runtime names the type: "Space.Holder+Type`1".
    private static string MetadataName(INamedTypeSymbol type)
    {
        var name = type.MetadataName;
        for (var level = type.ContainingType; level != null; level = level.ContainingType)
            name = level.MetadataName + "+" + name;
        return type.ContainingNamespace is { IsGlobalNamespace: false } space
            ? space.ToDisplayString() + "." + name
            : name;
    }

    private static bool IsPartial(INamedTypeSymbol type) =>
        type.DeclaringSyntaxReferences.Length > 0
        && type.DeclaringSyntaxReferences.All(reference =>
            reference.GetSyntax() is TypeDeclarationSyntax declaration
            && declaration.Modifiers.Any(modifier => modifier.IsKind(SyntaxKind.PartialKeyword))
        );

    // Whether the copy code, standing in the place given, can name a type.
    private static bool Nameable(ITypeSymbol type, INamedTypeSymbol? place)
    {
        switch (type)
        {
            case IArrayTypeSymbol array:
                return Nameable(array.ElementType, place);
            case IPointerTypeSymbol pointer:
                return Nameable(pointer.PointedAtType, place);
            case INamedTypeSymbol named:
                if (!named.TypeArguments.All(argument => Nameable(argument, place)))
                    return false;
                for (var level = named; level != null; level = level.ContainingType)
                {
                    if (
                        level.DeclaredAccessibility
                            is not (Accessibility.Public or Accessibility.Internal or Accessibility.ProtectedOrInternal)
                        && !IsWithin(place, level.ContainingType)
                    )
                        return false;
                }
                return true;
            default:
                return true;
        }
    }

    private static bool IsWithin(INamedTypeSymbol? place, INamedTypeSymbol? holder)
    {
        for (var level = place; level != null; level = level.ContainingType)
        {
            if (SymbolEqualityComparer.Default.Equals(level.OriginalDefinition, holder?.OriginalDefinition))
                return true;
        }
        return false;
    }
}

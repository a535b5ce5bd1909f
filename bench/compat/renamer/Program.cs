// Symbol-aware renamer: brings every declaration in a solution to the naming rules of its .editorconfig
// (PascalCase types and members, PascalCase non-private fields and constants, _camelCase private fields,
// PascalCase private static readonly fields, camelCase locals and parameters), using Roslyn's Renamer so every
// reference follows and no string literal changes. Before renaming it freezes nameof(field/property) into the
// literal it produced (those are stored keys) and reports members a rename would clash with.
using System.Diagnostics;
using System.Text.RegularExpressions;
using Microsoft.Build.Locator;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.FindSymbols;
using Microsoft.CodeAnalysis.MSBuild;
using Microsoft.CodeAnalysis.Rename;

if (args.Length < 1)
{
    Console.Error.WriteLine("usage: renamer <solution.slnx> [--dry-run] [--exclude REGEX]... [--only REGEX]");
    return 2;
}
var solutionPath = Path.GetFullPath(args[0]);
bool dryRun = args.Contains("--dry-run");
var excludes = new List<Regex>();
Regex only = null;
for (int i = 1; i < args.Length; i++)
{
    if (args[i] == "--exclude") excludes.Add(new Regex(args[++i]));
    else if (args[i] == "--only") only = new Regex(args[++i]);
}
var root = Path.GetDirectoryName(solutionPath)!;
excludes.Add(new Regex(@"/(obj|bin)/"));

MSBuildLocator.RegisterDefaults();
var clock = Stopwatch.StartNew();
using var workspace = MSBuildWorkspace.Create();
workspace.RegisterWorkspaceFailedHandler(e =>
{
    if (e.Diagnostic.Kind == WorkspaceDiagnosticKind.Failure) Console.Error.WriteLine($"workspace: {e.Diagnostic.Message}");
});
var solution = await workspace.OpenSolutionAsync(solutionPath);
Console.WriteLine($"opened {solution.Projects.Count()} projects in {clock.Elapsed.TotalSeconds:0}s");

// a tree that does not compile as opened (packages not restored, generated files missing) would be renamed only in
// part: references the compiler cannot bind are not found, so stop before touching anything
int brokenBefore = 0;
foreach (var project in solution.Projects)
{
    foreach (var d in (await project.GetCompilationAsync())!.GetDiagnostics().Where(d => d.Severity == DiagnosticSeverity.Error))
    {
        if (brokenBefore++ < 5) Console.Error.WriteLine($"  before renaming: {d}");
    }
}
if (brokenBefore > 0 && !args.Contains("--force"))
{
    Console.Error.WriteLine($"{brokenBefore} compile errors before renaming (restore or build the tree first; --force goes on anyway)");
    return 1;
}

bool Excluded(string path) => path == null || excludes.Any(r => r.IsMatch(path.Replace('\\', '/')));

// ---- pass 1: freeze nameof(member) where the member is a field or property that will be renamed -------------
var frozen = new List<string>();
var frozenTexts = new HashSet<string>();
foreach (var projectId in solution.ProjectIds)
{
    foreach (var docId in solution.GetProject(projectId)!.DocumentIds)
    {
        var doc = solution.GetDocument(docId)!;
        if (doc.FilePath == null || Regex.IsMatch(doc.FilePath, @"/(obj|bin)/")) continue;
        var model = await doc.GetSemanticModelAsync();
        var tree = await doc.GetSyntaxRootAsync();
        var replace = new Dictionary<SyntaxNode, SyntaxNode>();
        foreach (var inv in tree!.DescendantNodes().OfType<InvocationExpressionSyntax>())
        {
            if (inv.Expression is not IdentifierNameSyntax { Identifier.Text: "nameof" } || inv.ArgumentList.Arguments.Count != 1) continue;
            var arg = inv.ArgumentList.Arguments[0].Expression;
            var info = model!.GetSymbolInfo(arg);
            var sym = info.Symbol ?? info.CandidateSymbols.FirstOrDefault();
            if (sym is not (IFieldSymbol or IPropertySymbol)) continue;
            var wanted = Naming.Wanted(sym);
            if (wanted == null || wanted == sym.Name || Excluded(sym.Locations.FirstOrDefault()?.SourceTree?.FilePath)) continue;
            var constant = model.GetConstantValue(inv);
            if (!constant.HasValue || constant.Value is not string text) continue;
            replace[inv] = SyntaxFactory.LiteralExpression(SyntaxKind.StringLiteralExpression, SyntaxFactory.Literal(text))
                .WithTriviaFrom(inv);
            frozen.Add($"{Rel(doc.FilePath)}: nameof(...{sym.Name}) -> \"{text}\"");
            frozenTexts.Add(text);
        }
        if (replace.Count > 0)
            solution = solution.WithDocumentSyntaxRoot(docId, tree.ReplaceNodes(replace.Keys, (o, _) => replace[o]));
    }
}
Console.WriteLine($"froze {frozen.Count} nameof keys");
foreach (var f in frozen) Console.WriteLine("  " + f);

// ---- pass 1b: names chosen by hand (choices.tsv beside the tool, or --choices FILE) ----------------------------
var choicesPath = Path.Combine(AppContext.BaseDirectory, "choices.tsv");
for (int i = 1; i < args.Length; i++) if (args[i] == "--choices") choicesPath = args[++i];
var chosen = new List<string>();
if (File.Exists(choicesPath))
{
    foreach (var line in File.ReadAllLines(choicesPath))
    {
        if (line.StartsWith('#') || line.Trim().Length == 0) continue;
        var parts = line.Split('\t');
        var key = parts[0]; var newName = parts[1];
        var matches = new List<(ProjectId project, string id)>();
        foreach (var project in solution.Projects)
        {
            var comp = (await project.GetCompilationAsync())!;
            foreach (var type in AllTypes(comp.Assembly.GlobalNamespace))
                foreach (var sym in new ISymbol[] { type }.Concat(type.GetMembers()))
                    if (!sym.IsImplicitlyDeclared && $"{sym.ContainingType?.Name}.{sym.Name}" == key && sym.Locations.Any(l => l.IsInSource)
                        && !Excluded(sym.Locations.First(l => l.IsInSource).SourceTree!.FilePath))
                        matches.Add((project.Id, DocumentationCommentId.CreateDeclarationId(sym)));
        }
        if (matches.Count == 0) { chosen.Add($"{key}: not found, ignored"); continue; }
        // already applied by an earlier run: the type holds the chosen name, and the key now names the rule's rename
        if (await HasMember(solution, matches[0], newName)) { chosen.Add($"{key}: already {newName}, ignored"); continue; }
        if (dryRun) { chosen.Add($"{key} -> {newName}"); continue; }
        foreach (var (projectId, id) in matches.Distinct())
        {
            var comp = (await solution.GetProject(projectId)!.GetCompilationAsync())!;
            var sym = DocumentationCommentId.GetFirstSymbolForDeclarationId(id, comp);
            if (sym == null) continue;
            solution = await Renamer.RenameSymbolAsync(solution, sym,
                new SymbolRenameOptions(RenameOverloads: true, RenameInStrings: false, RenameInComments: false, RenameFile: sym is INamedTypeSymbol && sym.ContainingType == null), newName);
            chosen.Add($"{key} -> {newName}");
        }
    }
}
Console.WriteLine($"{chosen.Count} chosen names");
foreach (var c in chosen) Console.WriteLine("  " + c);

// ---- pass 2: collect the declarations that break the rules -------------------------------------------------
var plan = new List<(string project, string id, string oldName, string newName, string kind, string file)>();
var skipped = new List<string>();
var seen = new HashSet<string>();
var claimed = new HashSet<string>();
var sourceTypes = new List<INamedTypeSymbol>();
foreach (var project in solution.Projects)
{
    var comp = await project.GetCompilationAsync();
    foreach (var t in AllTypes(comp!.Assembly.GlobalNamespace)) sourceTypes.Add(t);
}
foreach (var project in solution.Projects)
{
    var comp = (await project.GetCompilationAsync())!;
    foreach (var type in AllTypes(comp.Assembly.GlobalNamespace))
    {
        foreach (var sym in new ISymbol[] { type }.Concat(type.GetMembers()))
        {
            if (sym.IsImplicitlyDeclared && sym is not IPropertySymbol) continue;
            if (sym is IMethodSymbol { MethodKind: not MethodKind.Ordinary }) continue;
            if (sym.IsOverride || IsInterfaceImplementation(sym)) continue; // follow their base's name
            var loc = sym.Locations.FirstOrDefault(l => l.IsInSource);
            if (loc == null || Excluded(loc.SourceTree!.FilePath)) continue;
            if (only != null && !only.IsMatch(loc.SourceTree.FilePath)) continue;
            var wanted = Naming.Wanted(sym);
            if (wanted == null || wanted == sym.Name) continue;
            var id = DocumentationCommentId.CreateDeclarationId(sym);
            if (id == null || !seen.Add(id)) continue;
            var where = $"{Rel(loc.SourceTree.FilePath)}:{loc.GetLineSpan().StartLinePosition.Line + 1}";
            var clash = Clash(sym, wanted, sourceTypes);
            var claim = $"{sym.ContainingType?.ToDisplayString() ?? sym.ContainingNamespace.ToDisplayString()}.{wanted}";
            if (clash == null && !claimed.Add(claim)) clash = "another member is renamed to it too";
            if (clash != null) { skipped.Add($"{Describe(sym)} -> {wanted}: {clash} ({where})"); continue; }
            if (!SyntaxFacts.IsValidIdentifier(wanted) || SyntaxFacts.GetKeywordKind(wanted) != SyntaxKind.None)
            { skipped.Add($"{Describe(sym)} -> {wanted}: not an identifier ({where})"); continue; }
            plan.Add((project.Id.Id.ToString(), id, sym.Name, wanted, sym is INamedTypeSymbol ? "type" : sym.Kind.ToString(), where));
        }
    }
}
// members first, types last: a member's id names its type, so types must keep their names until the end
plan = plan.OrderBy(p => p.kind == "type" ? 1 : 0).ToList();
Console.WriteLine($"{plan.Count} renames planned, {skipped.Count} skipped");
foreach (var g in plan.GroupBy(p => p.kind)) Console.WriteLine($"  {g.Key}: {g.Count()}");
foreach (var s in skipped) Console.WriteLine("  skipped " + s);
if (dryRun)
{
    foreach (var p in plan) Console.WriteLine($"  {p.kind} {p.oldName} -> {p.newName}  {p.file}");
    return 0;
}

// ---- pass 3: rename one symbol at a time, every reference following ---------------------------------------
var options = new SymbolRenameOptions(RenameOverloads: false, RenameInStrings: false, RenameInComments: false, RenameFile: false);
var typeOptions = options with { RenameFile = true };
int done = 0, lost = 0;
var renamedTypes = new List<string>();
foreach (var p in plan)
{
    var project = solution.Projects.First(pr => pr.Id.Id.ToString() == p.project);
    var comp = (await project.GetCompilationAsync())!;
    var sym = DocumentationCommentId.GetFirstSymbolForDeclarationId(p.id, comp);
    if (sym == null) { lost++; Console.Error.WriteLine($"  lost {p.id}"); continue; }
    try
    {
        solution = await Renamer.RenameSymbolAsync(solution, sym, sym is INamedTypeSymbol ? typeOptions : options, p.newName);
        done++;
        if (p.kind == "type") renamedTypes.Add($"{p.oldName} -> {p.newName}");
    }
    catch (Exception e) { skipped.Add($"{p.id} -> {p.newName}: rename failed: {e.Message}"); }
    if (done % 100 == 0) Console.WriteLine($"  {done}/{plan.Count} ({clock.Elapsed.TotalSeconds:0}s)");
}

// ---- pass 4: local functions, local constants, locals and parameters (resolved afresh, one at a time) -------
int locals = 0;
for (bool again = true; again;)
{
    again = false;
    foreach (var docId in solution.Projects.SelectMany(pr => pr.DocumentIds).ToList())
    {
        var doc = solution.GetDocument(docId)!;
        if (Excluded(doc.FilePath) || (only != null && !only.IsMatch(doc.FilePath!))) continue;
        var model = (await doc.GetSemanticModelAsync())!;
        var tree = (await doc.GetSyntaxRootAsync())!;
        foreach (var node in tree.DescendantNodes())
        {
            ISymbol sym = node switch
            {
                LocalFunctionStatementSyntax or VariableDeclaratorSyntax or ParameterSyntax
                    or SingleVariableDesignationSyntax or ForEachStatementSyntax => model.GetDeclaredSymbol(node),
                _ => null,
            };
            if (sym is not (ILocalSymbol or IParameterSymbol or IMethodSymbol { MethodKind: MethodKind.LocalFunction })) continue;
            if (sym is IParameterSymbol { ContainingSymbol: IMethodSymbol m } && (m.IsOverride || IsInterfaceImplementation(m))) continue;
            if (sym is IParameterSymbol { ContainingSymbol: IMethodSymbol { MethodKind: MethodKind.Constructor } ctor }
                && ctor.ContainingType.IsRecord && ctor.ContainingType.GetMembers(sym.Name).Any(x => x is IPropertySymbol)) continue;
            var wanted = Naming.Wanted(sym);
            if (wanted == null || wanted == sym.Name) continue;
            if (SyntaxFacts.GetKeywordKind(wanted) != SyntaxKind.None || SyntaxFacts.GetContextualKeywordKind(wanted) == SyntaxKind.VarKeyword)
                continue;
            var newSolution = await Renamer.RenameSymbolAsync(solution, sym, options, wanted);
            if (newSolution == solution) continue;
            solution = newSolution;
            locals++;
            Console.WriteLine($"  local {sym.Name} -> {wanted}  {Rel(doc.FilePath)}");
            again = true;
            break; // the document changed: start it again
        }
        if (again) break;
    }
}

// ---- pass 5: a reference the rename missed shows as "no member 'old'": point it at the new name -------------
var byOld = plan.GroupBy(p => p.oldName).ToDictionary(g => g.Key, g => g.Select(p => p.newName).Distinct().ToList());
int fixedUp = 0;
for (int round = 0; round < 5; round++)
{
    int before = fixedUp;
    foreach (var project in solution.Projects.ToList())
    {
        var comp = (await solution.GetProject(project.Id)!.GetCompilationAsync())!;
        var edits = new Dictionary<DocumentId, List<Microsoft.CodeAnalysis.Text.TextChange>>();
        foreach (var d in comp.GetDiagnostics())
        {
            if (d.Id is not ("CS1061" or "CS0117" or "CS8123") || !d.Location.IsInSource) continue;
            var doc = solution.GetDocument(d.Location.SourceTree);
            if (doc == null) continue;
            var token = (await d.Location.SourceTree!.GetRootAsync()).FindToken(d.Location.SourceSpan.Start);
            if (d.Id == "CS8123")
            {
                // the rename kept a tuple element's old inferred name as an explicit one the target ignores: drop it
                var colon = token.Parent?.AncestorsAndSelf().OfType<ArgumentSyntax>().FirstOrDefault()?.NameColon;
                if (colon == null) continue;
                if (!edits.TryGetValue(doc.Id, out var l)) edits[doc.Id] = l = new();
                l.Add(new Microsoft.CodeAnalysis.Text.TextChange(colon.Span, ""));
                Console.WriteLine($"  tuple name {colon.Name} dropped  {Rel(doc.FilePath)}");
                fixedUp++;
                continue;
            }
            if (!byOld.TryGetValue(token.Text, out var names) || names.Count != 1) continue;
            if (!edits.TryGetValue(doc.Id, out var list)) edits[doc.Id] = list = new();
            if (list.Any(c => c.Span == token.Span)) continue;
            list.Add(new Microsoft.CodeAnalysis.Text.TextChange(token.Span, names[0]));
            Console.WriteLine($"  reference {token.Text} -> {names[0]}  {Rel(doc.FilePath)}:{token.GetLocation().GetLineSpan().StartLinePosition.Line + 1}");
            fixedUp++;
        }
        foreach (var (docId, list) in edits)
        {
            var text = await solution.GetDocument(docId)!.GetTextAsync();
            solution = solution.WithDocumentText(docId, text.WithChanges(list));
        }
    }
    if (fixedUp == before) break;
}

// ---- pass 6: field names written as strings for reflection (a file using BindingFlags) follow their field ----
foreach (var docId in solution.Projects.SelectMany(pr => pr.DocumentIds).ToList())
{
    var doc = solution.GetDocument(docId)!;
    if (Excluded(doc.FilePath)) continue;
    var tree = (await doc.GetSyntaxRootAsync())!;
    if (!tree.ToString().Contains("BindingFlags")) continue;
    var changes = new List<Microsoft.CodeAnalysis.Text.TextChange>();
    foreach (var lit in tree.DescendantNodes().OfType<LiteralExpressionSyntax>().Where(l => l.IsKind(SyntaxKind.StringLiteralExpression)))
    {
        var names = plan.Where(p => p.oldName == lit.Token.ValueText && p.kind is "Field" or "Property" && p.oldName == lit.Token.ValueText)
            .Select(p => p.newName).Distinct().ToList();
        if (names.Count != 1 || frozenTexts.Contains(lit.Token.ValueText)) continue; // a stored key keeps its text
        changes.Add(new Microsoft.CodeAnalysis.Text.TextChange(lit.Span, SyntaxFactory.Literal(names[0]).ToString()));
        Console.WriteLine($"  reflection name \"{lit.Token.ValueText}\" -> \"{names[0]}\"  {Rel(doc.FilePath)}");
    }
    if (changes.Count > 0) solution = solution.WithDocumentText(docId, (await doc.GetTextAsync()).WithChanges(changes));
}

Console.WriteLine($"renamed {done} members and types, {locals} locals, parameters and local functions; {fixedUp} missed references mended; {lost} lost; in {clock.Elapsed.TotalSeconds:0}s");
foreach (var t in renamedTypes) Console.WriteLine("  type " + t);
// write the changed documents ourselves: the workspace cannot apply a document's new name (a renamed file)
var original = workspace.CurrentSolution;
int written = 0, moved = 0;
foreach (var change in solution.GetChanges(original).GetProjectChanges())
{
    foreach (var docId in change.GetChangedDocuments(onlyGetDocumentsWithTextChanges: false))
    {
        var before = original.GetDocument(docId)!;
        var after = solution.GetDocument(docId)!;
        var text = await after.GetTextAsync();
        var path = before.FilePath!;
        if (after.Name != before.Name)
        {
            var target = Path.Combine(Path.GetDirectoryName(path)!, after.Name);
            if (File.Exists(target)) { Console.Error.WriteLine($"not moving {Rel(path)}: {after.Name} exists"); }
            else { File.Delete(path); path = target; moved++; Console.WriteLine($"  file {Rel(before.FilePath)} -> {after.Name}"); }
        }
        using (var w = new StreamWriter(path, false, new System.Text.UTF8Encoding(false))) text.Write(w);
        written++;
    }
}
Console.WriteLine($"{written} files written, {moved} renamed");
Console.WriteLine($"written in {clock.Elapsed.TotalSeconds:0}s");
foreach (var s in skipped) Console.WriteLine("skipped " + s);
return 0;

string Rel(string path) => Path.GetRelativePath(root, path);

static IEnumerable<INamedTypeSymbol> AllTypes(INamespaceSymbol ns)
{
    foreach (var t in ns.GetTypeMembers())
        foreach (var x in WithNested(t)) yield return x;
    foreach (var n in ns.GetNamespaceMembers())
        foreach (var x in AllTypes(n)) yield return x;
}

static IEnumerable<INamedTypeSymbol> WithNested(INamedTypeSymbol t)
{
    yield return t;
    foreach (var n in t.GetTypeMembers())
        foreach (var x in WithNested(n)) yield return x;
}

static bool IsInterfaceImplementation(ISymbol sym)
{
    if (sym.ContainingType == null || sym is INamedTypeSymbol) return false;
    switch (sym)
    {
        case IMethodSymbol m when m.ExplicitInterfaceImplementations.Length > 0: return true;
        case IPropertySymbol p when p.ExplicitInterfaceImplementations.Length > 0: return true;
        case IEventSymbol e when e.ExplicitInterfaceImplementations.Length > 0: return true;
    }
    foreach (var iface in sym.ContainingType.AllInterfaces)
        foreach (var member in iface.GetMembers(sym.Name))
            if (SymbolEqualityComparer.Default.Equals(sym.ContainingType.FindImplementationForInterfaceMember(member), sym))
                return true;
    return false;
}

// a reason the new name cannot be used, or null
static string Clash(ISymbol sym, string wanted, List<INamedTypeSymbol> sourceTypes)
{
    if (sym is INamedTypeSymbol type)
    {
        var siblings = type.ContainingType != null ? type.ContainingType.GetMembers(wanted)
            : type.ContainingNamespace.GetMembers(wanted).Cast<ISymbol>().ToImmutableArrayOrEmpty();
        if (siblings.Any(s => !SymbolEqualityComparer.Default.Equals(s, sym))) return "a sibling has that name";
        if (type.ContainingType?.Name == wanted) return "same as its containing type";
        return null;
    }
    var owner = sym.ContainingType;
    if (owner.Name == wanted) return "same as its containing type";
    for (var t = owner; t != null; t = t.BaseType)
    {
        var same = t.GetMembers(wanted).Where(m => !SymbolEqualityComparer.Default.Equals(m, sym)).ToList();
        if (same.Count > 0) return $"{t.Name} already has {Describe(same[0])}";
        if (t.GetTypeMembers(wanted).Length > 0 && !SymbolEqualityComparer.Default.Equals(t, owner)) return $"{t.Name} has a nested type {wanted}";
    }
    foreach (var holder in sourceTypes)
    {
        if (!holder.IsStatic || !holder.MightContainExtensionMethods) continue;
        foreach (var m in holder.GetMembers(wanted).OfType<IMethodSymbol>())
            if (m.IsExtensionMethod && sym is not IMethodSymbol && Receives(m.Parameters[0].Type, owner))
                return $"extension method {holder.Name}.{wanted} would be hidden";
    }
    foreach (var derived in sourceTypes)
    {
        if (SymbolEqualityComparer.Default.Equals(derived, owner)) continue;
        bool below = false;
        for (var b = derived.BaseType; b != null && !below; b = b.BaseType) below = SymbolEqualityComparer.Default.Equals(b.OriginalDefinition, owner.OriginalDefinition);
        if (!below && owner.TypeKind == TypeKind.Interface) below = derived.AllInterfaces.Any(i => SymbolEqualityComparer.Default.Equals(i.OriginalDefinition, owner.OriginalDefinition));
        if (below && derived.GetMembers(wanted).Length > 0) return $"derived {derived.Name} already has {wanted}";
    }
    return null;
}

// whether an extension method's receiver takes the type (for a type parameter, one of its constraints)
static bool Receives(ITypeSymbol receiver, INamedTypeSymbol owner)
{
    var targets = receiver is ITypeParameterSymbol tp ? tp.ConstraintTypes.ToList() : new List<ITypeSymbol> { receiver };
    if (targets.Count == 0) return true;
    for (var t = owner; t != null; t = t.BaseType)
        if (targets.Any(x => SymbolEqualityComparer.Default.Equals(x.OriginalDefinition, t.OriginalDefinition))) return true;
    return owner.AllInterfaces.Any(i => targets.Any(x => SymbolEqualityComparer.Default.Equals(x.OriginalDefinition, i.OriginalDefinition)));
}

static async Task<bool> HasMember(Solution solution, (ProjectId project, string id) match, string name)
{
    var comp = (await solution.GetProject(match.project)!.GetCompilationAsync())!;
    var sym = DocumentationCommentId.GetFirstSymbolForDeclarationId(match.id, comp);
    var type = sym?.ContainingType;
    return type != null && (type.GetMembers(name).Length > 0 || type.GetTypeMembers(name).Length > 0);
}

static string Describe(ISymbol s) => $"{s.Kind.ToString().ToLowerInvariant()} {s.ContainingType?.Name}.{s.Name}";

static class Naming
{
    // the name a declaration should have under the rules, or null when no rule covers it
    public static string Wanted(ISymbol sym)
    {
        switch (sym)
        {
            case INamedTypeSymbol: return Pascal(sym.Name);
            case IMethodSymbol { MethodKind: MethodKind.Ordinary or MethodKind.LocalFunction }: return Pascal(sym.Name);
            case IPropertySymbol p when !p.IsIndexer: return Pascal(sym.Name);
            case IEventSymbol: return Pascal(sym.Name);
            case IFieldSymbol f when f.ContainingType?.TypeKind == TypeKind.Enum: return null; // enum members: their names are text (layouts, command line)
            case IFieldSymbol f when f.IsConst: return Pascal(sym.Name);
            case IFieldSymbol f when f.DeclaredAccessibility != Accessibility.Private: return Pascal(sym.Name);
            case IFieldSymbol f when f.IsStatic && f.IsReadOnly: return Pascal(sym.Name);
            case IFieldSymbol: return "_" + Camel(sym.Name);
            case ILocalSymbol l when l.IsConst: return Pascal(sym.Name);
            case ILocalSymbol or IParameterSymbol: return sym.Name.StartsWith('_') && sym.Name.Trim('_').Length == 0 ? null : Camel(sym.Name);
        }
        return null;
    }

    static string Bare(string name)
    {
        if (name.StartsWith("m_") && name.Length > 2) name = name[2..];
        return name.TrimStart('_');
    }

    public static string Pascal(string name)
    {
        var bare = Bare(name);
        if (bare.Length == 0 || char.IsUpper(bare[0])) return bare.Length == 0 ? name : bare;
        return char.ToUpperInvariant(bare[0]) + bare[1..];
    }

    public static string Camel(string name)
    {
        var bare = Bare(name);
        if (bare.Length == 0 || char.IsLower(bare[0])) return bare.Length == 0 ? name : bare;
        // a leading run of capitals is one word: "UIRoot" -> "uiRoot", "ID" -> "id"
        int run = 0;
        while (run < bare.Length && char.IsUpper(bare[run])) run++;
        if (run > 1 && run < bare.Length && char.IsLower(bare[run])) run--;
        return bare[..run].ToLowerInvariant() + bare[run..];
    }
}

static class Extensions
{
    public static System.Collections.Immutable.ImmutableArray<ISymbol> ToImmutableArrayOrEmpty(this IEnumerable<ISymbol> e) =>
        System.Collections.Immutable.ImmutableArray.CreateRange(e);
}

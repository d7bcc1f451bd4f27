#!/usr/bin/env python3
"""Test style the formatter cannot apply: test namespaces follow their folders (with the usings
that keeps everything compiling) and test methods are named as sentences with underscores
(`A_damaged_file_is_set_aside_and_the_backup_read`). Idempotent; --check only reports."""
import pathlib
import re
import sys

ROOT = pathlib.Path(__file__).resolve().parent.parent
TESTS = ROOT / "tests"
NAMESPACE = re.compile(r"^namespace\s+([\w.]+)\s*(;|\{|$)", re.M)
USING = re.compile(r"^using\s+(?:static\s+)?([\w.]+)\s*;[ \t]*\n", re.M)
TYPE_DECL = re.compile(r"^(?P<indent>[ \t]*)(?:(?:public|internal|private|protected|sealed|static|abstract|partial|readonly|ref|file)\s+)*"
                       r"(?:class|struct|record(?:\s+struct|\s+class)?|interface|enum)\s+(?P<name>\w+)", re.M)
TEST_METHOD = re.compile(r"(\[\s*\w*(?:Fact|Theory)\w*(?:\([^\]]*\))?\s*\](?:\s*\[[^\]]*\])*\s*"
                         r"public\s+(?:async\s+)?[\w<>\[\],. ?]+?\s+)(\w+)(\s*\()")
WORD = re.compile(r"[A-Z]+(?![a-z])|[A-Z]?[a-z]+|\d+")
METHOD_DECL = re.compile(r"^\s*(?:public|internal|protected|private)\b[^=(\n]*?\s([A-Z]\w+)\s*[(<]", re.M)
MULTI_WORD = re.compile(r"^[A-Z][a-z0-9]+(?:[A-Z][a-z0-9]*)+$")


def sources(folder):
    return sorted(p for p in folder.rglob("*.cs") if not {"bin", "obj"} & set(p.relative_to(folder).parts))


def root_namespace(project):
    csproj = next(project.glob("*.csproj"))
    match = re.search(r"<RootNamespace>([\w.]+)</RootNamespace>", csproj.read_text())
    return match.group(1) if match else csproj.stem


def known_identifiers():
    """Multi-word types and methods the code declares, kept whole inside a test name (ScrollRect,
    CalculatePath); predicates (Is..., Has..., Can...) read as words."""
    names = set()
    for path in sources(ROOT / "src"):
        text = path.read_text()
        names.update(m.group("name") for m in TYPE_DECL.finditer(text))
        names.update(METHOD_DECL.findall(text))
    return {n for n in names if MULTI_WORD.match(n) and not re.match(r"(Is|Has|Can)[A-Z]", n)}


def sentence(name, identifiers):
    segments = [s for s in name.split("_") if s]
    if len(segments) > 1 and not all(s[0].isupper() for s in segments):
        return name  # already a sentence, perhaps naming code (Update, Awake)
    words = [w for s in segments for w in WORD.findall(s)]
    if len(words) < 2 or "".join(words) != name.replace("_", ""):
        return name
    out, i = [], 0
    while i < len(words):
        for j in range(len(words), i + 1, -1):
            if "".join(words[i:j]) in identifiers:
                out.append("".join(words[i:j]))
                i = j
                break
        else:
            word = words[i]
            out.append(word if len(word) > 1 and word.isupper() else word.lower())
            i += 1
    out[0] = out[0][0].upper() + out[0][1:]
    return "_".join(out)


def fix_namespaces(project, changes):
    root = root_namespace(project)
    files = {}
    for path in sources(project):
        text = path.read_text()
        folders = path.relative_to(project).parts[:-1]
        expected = ".".join((root,) + folders)
        match = NAMESPACE.search(text)
        if match and match.group(1) != expected:
            text = text[:match.start(1)] + expected + text[match.end(1):]
            changes.append(f"{path.relative_to(ROOT)}: namespace {match.group(1)} -> {expected}")
        files[path] = text
    declared = {}
    for path, text in files.items():
        match = NAMESPACE.search(text)
        if match:
            # Types at namespace level only: none indented under a file-scoped namespace, one level under a block.
            depth = 0 if match.group(2) == ";" else 1
            for decl in TYPE_DECL.finditer(text):
                if len(decl.group("indent").expandtabs(4)) == 4 * depth:
                    declared.setdefault(decl.group("name"), set()).add(match.group(1))
    for path, text in files.items():
        match = NAMESPACE.search(text)
        if not match:
            continue
        own = match.group(1)
        visible = {".".join(own.split(".")[:i]) for i in range(1, own.count(".") + 2)}
        imported = set(USING.findall(text))
        # Code only: a type named in a comment or a string needs no using.
        body = re.sub(r'"(?:\\.|[^"\\\n])*"', '""', text[match.end():])
        body = re.sub(r"//.*", "", body)
        needed = set()
        for name, spaces in declared.items():
            if len(spaces) == 1 and not spaces & (visible | imported) and re.search(rf"\b{name}\b", body):
                needed |= spaces
        if needed:
            lines = "".join(f"using {n};\n" for n in sorted(needed))
            usings = list(USING.finditer(text[:match.start()]))
            at = usings[-1].end() if usings else match.start()
            text = text[:at] + lines + ("\n" if not usings else "") + text[at:]
            changes.append(f"{path.relative_to(ROOT)}: using {', '.join(sorted(needed))}")
        files[path] = text
    return files


def rename_tests(files, identifiers, changes):
    for path, text in files.items():
        renames = {}
        for match in TEST_METHOD.finditer(text):
            old = match.group(2)
            new = sentence(old, identifiers)
            if new != old:
                renames[old] = new
        for old, new in renames.items():
            if re.search(rf"\b{new}\b", text):
                print(f"{path.relative_to(ROOT)}: cannot rename {old}: {new} exists", file=sys.stderr)
                continue
            text = re.sub(rf"\b{old}\b", new, text)
            changes.append(f"{path.relative_to(ROOT)}: {old} -> {new}")
        files[path] = text


def main():
    check = "--check" in sys.argv[1:]
    identifiers = known_identifiers()
    changes = []
    for project in sorted(p.parent for p in TESTS.glob("*/*.csproj")):
        files = fix_namespaces(project, changes)
        rename_tests(files, identifiers, changes)
        if not check:
            for path, text in files.items():
                if path.read_text() != text:
                    path.write_text(text)
    for line in changes:
        print(("needs: " if check else "") + line)
    return 1 if check and changes else 0


if __name__ == "__main__":
    sys.exit(main())

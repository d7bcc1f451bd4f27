#!/usr/bin/env bash
# Brings the code in line with the style rules in .editorconfig: test namespaces follow their folders,
# test methods are named as sentences with underscores, then `dotnet format` applies every rule at
# warning that has an automatic fix. Safe to run again at any time; after a merge, run it and commit.
#   bash eng/format.sh            fix
#   bash eng/format.sh --verify   change nothing; fail when something would change (CI)
set -euo pipefail
cd "$(dirname "$0")/.."

if [ "${1:-}" = "--verify" ]; then
  python3 eng/test_style.py --check
  dotnet format BrasswickChef.slnx --no-restore --severity warn --verify-no-changes
else
  python3 eng/test_style.py
  dotnet format BrasswickChef.slnx --severity warn
fi

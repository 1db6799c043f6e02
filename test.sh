#!/usr/bin/env bash
# Checks the formatting, builds, runs every test, and clicks the real window of the game as run.sh builds it, for this
# machine as it is handed out. The last line is "N passed, N failed".
set -uo pipefail
cd "$(dirname "$0")"
source tools/scripts/packages.sh

results=artifacts/test-results
passed=0
failed=0

check() {
  echo "== $1"
  if "${@:2}"; then
    passed=$((passed + 1))
  else
    failed=$((failed + 1))
    echo "FAILED: $1"
    return 1
  fi
}

finish() {
  echo "$passed passed, $failed failed"
  exit $((failed > 0))
}

prepare() { require_dotnet && require "${PLAY_NEEDS[@]}" "${TEST_NEEDS[@]}" && dotnet tool restore >/dev/null; }

counted() { cat "$results"/*.trx | sed -nE "s/.*<Counters.* $1=\"([0-9]+)\".*/\1/p" | awk '{ n += $1 } END { print n + 0 }'; }

run_tests() {
  echo "== tests"
  rm -rf "$results"
  dotnet test --configuration Release --no-build --logger trx --results-directory "$results"
  local status=$? failures
  failures=$(counted failed)
  passed=$((passed + $(counted passed)))
  # A test run that crashes reports no failed test.
  failed=$((failed + (status != 0 && failures == 0 ? 1 : failures)))
}

on_virtual_display() { xvfb-run --auto-servernum --server-args='-screen 0 1280x1024x24' "$@"; }

prepare || { failed=1 && finish; }
check formatting dotnet csharpier check .
check build dotnet build --configuration Release --verbosity quiet -warnaserror || finish
run_tests
system=$(this_system)
check "the game as it is handed out" \
  dotnet publish src/desktop --configuration Release --runtime "$system" --verbosity quiet -warnaserror || finish
check "the real window" on_virtual_display tests/window.sh "artifacts/publish/Lunor.Desktop/release_$system/Lunor.Desktop"
finish

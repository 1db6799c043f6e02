#!/usr/bin/env bash
# Builds Lunor and starts it.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/scripts/packages.sh"

require_dotnet
require "${PLAY_NEEDS[@]}"
is_present libasound.so.2 || require "${SOUND_NEEDS[@]}" || echo "Until then Lunor plays in silence." >&2

echo "Building Lunor..."
log=$(dotnet build "$root/src/desktop" --configuration Release --verbosity quiet) || { echo "$log" >&2 && exit 1; }
exec dotnet "$root/artifacts/bin/Lunor.Desktop/release/Lunor.Desktop.dll"

#!/usr/bin/env bash
# Builds Lunor for this machine, as it is handed out, and starts it.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/scripts/packages.sh"

require_dotnet
require "${PLAY_NEEDS[@]}"
is_present libasound.so.2 || require "${SOUND_NEEDS[@]}" || echo "Until then Lunor plays in silence." >&2

system=$(this_system)
echo "Building Lunor for $system (the first time takes a few minutes)..."
# The live view shows each project as it builds; without a terminal the log names each one that is done.
dotnet publish "$root/src/desktop" --configuration Release --runtime "$system" -tl:auto --verbosity minimal --nologo
exec "$root/artifacts/publish/Lunor.Desktop/release_$system/Lunor.Desktop"

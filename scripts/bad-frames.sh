#!/bin/sh
# Feeds many mutated frames to a client in the game scene, and prints what came of them. The count defaults to a
# million; ./test feeds a few thousand.
set -e
root=$(dirname "$0")/..
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 LOTUS_BAD_FRAMES="${1:-1000000}"
dotnet test "$root/tests/Lotus.Journeys" --nologo --filter "FullyQualifiedName~BadFrameJourneys" \
  --logger "console;verbosity=detailed"

#!/bin/sh
# Plays a client that presses anything on every screen and in every dialog, and prints where the events went. The
# count defaults to a hundred thousand and the seed to 1; ./test sends two thousand.
set -e
root=$(dirname "$0")/..
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 LOTUS_RANDOM_EVENTS="${1:-100000}" LOTUS_RANDOM_SEED="${2:-1}"
dotnet test "$root/tests/Lotus.Journeys" --nologo --filter "FullyQualifiedName~RandomInputJourneys" \
  --logger "console;verbosity=detailed"

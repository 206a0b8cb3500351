#!/bin/sh
# Kills a realm outright COUNT times (fifty unless given) while two players buy, sell, forge, store, trade, warp,
# buy at a stall, take mail and deal on the world auction, and checks after each restart that they hold all that it
# confirmed to them, that nothing was copied, and that its database is sound. ./test kills it three times.
set -e
root=$(dirname "$0")/..
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 LOTUS_REALM_KILLS="${1:-50}"
dotnet test "$root/tests/Lotus.Realm.Tests" --nologo --filter "FullyQualifiedName~RealmKillTests" \
  --logger "console;verbosity=detailed"

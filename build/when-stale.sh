# when_stale STAMP COMMAND...: runs a dotnet build command, quietly and in Release, if a source is newer than STAMP.
when_stale() {
  local stamp="$1" log
  shift
  # Folders count too, since that is where a deleted file shows.
  if [[ -e "$stamp" && -z "$(find "$root"/{src,build,Directory.*.props,global.json,package-lock.json} -newer "$stamp" -print -quit)" ]]; then
    return
  fi
  echo "Building..." >&2
  mkdir -p "$(dirname "$stamp")"
  # Stamped before the build, so that an edit made during it is not missed.
  touch "$stamp.$$"
  if ! log="$("$@" --configuration Release --nologo --verbosity quiet -consoleLoggerParameters:NoSummary 2>&1 </dev/null)"; then
    rm "$stamp.$$"
    echo "$log" >&2
    exit 1
  fi
  mv "$stamp.$$" "$stamp"
}

# publish_game: the game as ./run plays it, in artifacts/game. It is compiled ahead of time for this computer, so that it
# starts quickly. Such a restore would write this computer's platform into the lock files, so it is kept away from them
# and from the other builds.
publish_game() {
  publish_ahead_of_time desktop game
}

# publish_bench: ./dev compiled ahead of time as the game is, in artifacts/bench, so that its timings are those of the
# code that a player runs and not of code still waiting for the compiler.
publish_bench() {
  publish_ahead_of_time devtools bench
}

publish_ahead_of_time() {
  local out="$root/artifacts/$2"
  when_stale "$out/.built" dotnet publish "$root/src/$1" --output "$out" --artifacts-path "$out-build" \
    --use-current-runtime --no-self-contained -p:PublishReadyToRun=true \
    -p:RestorePackagesWithLockFile=false -p:NuGetLockFilePath=unused.lock.json
}
